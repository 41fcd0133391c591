public sealed partial class HomeManager
{
    /// <summary>From the planet in front to the camera.</summary>
    public static readonly Vector3 RestingCameraOffset = new(0, 2.77f, -7.29f);

    public Vector3 cameraOffest = RestingCameraOffset;

    /// <summary>An animation has the carousel, and drags are ignored.</summary>
    public bool blockInput;

    private const float CameraPitch = 24;

    /// <summary>In canvas units, so that the planets keep their size against the widgets in any window.</summary>
    private const float FocalLength = 1160;

    private const float ScrollSeconds = 0.4f;

    private readonly Swipe _swipe = new();

    /// <summary>The place of the camera along the row, in planet ids.</summary>
    private float _selectPlanetID;

    private Tween? _scroll;

    /// <summary>The planet in front.</summary>
    public int ActualPlanetID { get; private set; }

    private static int LastPlanetID => Planets.planetList.Count - 1;

    /// <summary>Scrolls the carousel to a planet.</summary>
    public void SelectPlanet(int id, bool useBlockInput)
    {
        _scroll?.Kill();
        _scroll = Tween.To(this, () => _selectPlanetID, at => _selectPlanetID = at, id, ScrollSeconds, Ease.InOutQuad);
        if (!useBlockInput)
            return;

        blockInput = true;
        _scroll.OnComplete(() => blockInput = false);
    }

    private void MoveCarousel()
    {
        var isFree = !blockInput && !HomeUISkins.Instance.IsOpen;
        _swipe.Read(isFree);
        if (_swipe.IsMoving)
        {
            _scroll?.Kill();
            _selectPlanetID = Math.Clamp(_selectPlanetID + _swipe.Step, 0, LastPlanetID);
            return;
        }

        if (_scroll is { IsPlaying: true })
            return;

        var wheeledTo = Math.Clamp(ActualPlanetID + Math.Sign(Input.WheelNotches), 0, LastPlanetID);
        if (isFree && wheeledTo != ActualPlanetID && !Swipe.IsOverInterface)
            SelectPlanet(wheeledTo, useBlockInput: false);
        else
            _selectPlanetID = Swipe.Settle(_selectPlanetID, ActualPlanetID);
    }

    private void FollowSelection()
    {
        if (float.RoundToInt(_selectPlanetID) is var nearest && nearest == ActualPlanetID)
            return;

        UnactivePlanet();
        ActualPlanetID = nearest;
        ActivePlanet();
    }

    private void PlaceCamera()
    {
        var (camera, before) = (references.mainCam, (int)_selectPlanetID);
        var (from, to) = (HomePlanet.PlaceOf(before), HomePlanet.PlaceOf(before + 1));
        camera.Transform.Position = Vector3.Lerp(from, to, _selectPlanetID - before) + cameraOffest;
        camera.Transform.Rotation = Quaternion.Euler(CameraPitch, 0, 0);

        var halfHeight = Display.Height / CanvasScaler.StandardFactor / 2;
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / FocalLength));
    }
}
