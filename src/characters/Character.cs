/// <summary>
/// One player, human or rival: its model on the planet, its labels, its ribbon, and the link to its twin in the flat
/// map.
/// </summary>
public sealed partial class Character : Behaviour
{
    /// <summary>Movement steps between two reports of the time spent outside the zones.</summary>
    private const int StepsPerTimeOutsideCheck = 30;

    public required References references;

    /// <summary>True for a rival.</summary>
    public bool IA;

    /// <summary>Counts from 1, in the order of spawning.</summary>
    public int OwnerId;

    /// <summary>The colour skin, from <see cref="Init"/> on.</summary>
    public Skin ColorItem = null!;

    /// <summary>The character has its first zone, and takes part in the game.</summary>
    public bool init;

    /// <summary>Never part of a trail, so one object serves for every step.</summary>
    private readonly Point _forwardPoint = new();

    private Vector3 _lastPointAdded;
    private double _timeExitZone;
    private int _checkTimeOutsideZoneFrameCount;

    public Action? OnDestroyCallback { get; set; }

    public Action? OnCheckExistCallback { get; set; }

    public CharacterMovements MoveComp => field ??= Object.Require<CharacterMovements>();

    /// <summary>The box around the model, as it stands at the origin.</summary>
    public Bounds PlayerBounds { get; private set; }

    /// <summary>The captured share of the planet, from 0 to 1.</summary>
    public float Score { get; private set; }

    /// <summary>The captured area.</summary>
    public float SizeZone { get; private set; }

    /// <summary>The display name.</summary>
    public string Pseudo { get; private set; } = "";

    /// <summary>In uv coordinates.</summary>
    public Vector2 StartPosition { get; private set; }

    public bool IsMainPlayer => SpawnManager.Instance.MainPlayer == this;

    private MirrorCharacter Twin => references.MirrorCharacter;

    public void UpdateScore(float _newScore, float _newSizeZone)
    {
        if (IsMainPlayer && _newScore > Score)
            FXManager.Instance.AddZone(_newScore - Score);

        references.labels.ShowScore(_newScore);
        (Score, SizeZone) = (_newScore, _newSizeZone);
    }

    /// <summary>Passes one step over the surface on to the twin and the trench builder.</summary>
    public void OnMovementUpdated(RayHit? hit, RayHit? hitForward, Vector3 normalInterpolate)
    {
        using var sample = new ProfilingSample(nameof(OnMovementUpdated));
        if (hit is { } ground)
            MoveTwin(ground, hitForward ?? default, normalInterpolate);

        var model = references.playerContainer.Transform;
        var foot = model.Position - model.Up * CharacterMovements.ModelHeight;
        references.DigController.UpdateProcess(foot, normalInterpolate, model.Right);

        if (++_checkTimeOutsideZoneFrameCount % StepsPerTimeOutsideCheck == 0 && !Twin.InZone && IsMainPlayer)
            ReportTimeOutsideZone();
    }

    protected override void OnCreate()
    {
        references.trail3DTemplate.Object.Active = false;
        SetShown(false);
        _timeExitZone = Time.Now;
    }

    protected override void OnDestroy()
    {
        references.DigController.Clear();
        StopDrawing();
        ReturnRivalColour();
        OnDestroyCallback?.Invoke();
    }

    private static Point PointAt(RayHit hit, Vector3 normal) => new(hit.Point, normal, hit.Uv, hit.TriangleIndex);

    private void MoveTwin(RayHit ground, RayHit ahead, Vector3 normal)
    {
        var point = PointAt(ground, normal);
        _forwardPoint.Set(ahead.Point, normal, ahead.Uv, ahead.TriangleIndex, -1, onSeam: false, listIndex: -1);
        (Twin.LastPoint, Twin.ActualPoint, Twin.ForwardPoint) = (Twin.ActualPoint, point, _forwardPoint);
        Twin.Move(ground.Uv);

        if (Vector3.Distance(ground.Point, _lastPointAdded) <= GameManager.Constants.DistancePoint)
            return;

        _lastPointAdded = ground.Point;
        Twin.AddPoint(point);
    }

    private void ReportTimeOutsideZone()
    {
        var seconds = float.RoundToInt((float)(Time.Now - _timeExitZone));
        AchievementManager.Instance.SetBestPersistentData(AchievementKeys.SecondsOutsideZone, seconds);
        _checkTimeOutsideZoneFrameCount = 0;
    }

    /// <summary>A character that is not shown touches nothing either.</summary>
    private void SetShown(bool shown)
    {
        references.playerContainer.Active = shown;
        references.nameContainer.Active = shown;
        references.trigger.Enabled = shown;
    }
}
