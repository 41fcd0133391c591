public sealed partial class CameraManager
{
    /// <summary>Where the middle of the result's planet is, as a share of the screen's height.</summary>
    public const float ResultHeight = 0.76f;

    /// <summary>The circling starts this long before it faces the player's land, while the result counts up.</summary>
    private const float CirclingLeadSeconds = 3;

    private const float WinMoveDelay = 0.5f;
    private const float WinMoveSeconds = 2;

    /// <summary>Degrees by which the main camera looks below the planet, to lift it to the result's place.</summary>
    private float Dip =>
        float.RadiansToDegrees(MathF.Atan((2 * ResultHeight - 1) / references.mainCamera.Projection.M22));

    /// <param name="_score">The player's final share of the planet.</param>
    /// <param name="delay">For the result panel, which a win opens only after the camera has pulled back.</param>
    public void OnGameOver(float _score, float delay)
    {
        ShowResultCamera(true);
        if (_score < 1)
        {
            StartCirclingFrom(MiddleOfTerritory());
            StopFollow();
            UIManager.Instance.ShowGameOverPanel(delay);
            return;
        }

        Tween.From(this, BeginWinMove, WinMoveSeconds, Ease.InOutQuad, ShowWinMove)
            .Delayed(WinMoveDelay)
            .OnComplete(() => UIManager.Instance.ShowGameOverPanel(delay));
    }

    public void StopFollow()
    {
        mainCharacter = null;
        Lighting.FogEnabled = false;
        Lighting.ShadowDistance = maxBounds * Tuning.GameOverCameraDistance * 1.1f;
    }

    /// <summary>Takes the world out of the main view, once the result's planet has taken its place.</summary>
    public void ShowSkyOnly() => references.mainCamera.Sees = LayerMask.None;

    /// <summary>The direction from the planet's centre in which most of the player's land lies.</summary>
    private static Vector3 MiddleOfTerritory()
    {
        var player = SpawnManager.Instance.MainPlayer;
        var zones = player.references.MirrorCharacter.Zones;
        var evenlySpread = PlanetManager.Instance.actualPlanetObject.Data?.ECSSpawnPoints ?? [];
        return evenlySpread
            .Where(point => zones.Exists(zone => zone.IsPointInside(point.worldPosition2D)))
            .Concat(zones.Select(zone => zone.ZonePoints[0]))
            .Aggregate(Vector3.Zero, (sum, point) => sum + point.worldPosition3D);
    }

    private void StartCirclingFrom(Vector3 direction)
    {
        var turntable = references.gameOverCameraContainer;
        turntable.Rotation = Quaternion.Facing(direction, Vector3.Up);
        turntable.Rotate(Vector3.Up * (-Tuning.GameOverPlanetRotationSpeed * CirclingLeadSeconds));
    }

    private void ShowResultCamera(bool shown)
    {
        references.minimapCamera.Object.Active = !shown;
        references.gameOverCamera.Object.Active = shown;
    }

    private void CirclePlanet()
    {
        references.gameOverCameraContainer.Rotate(Vector3.Up * (Tuning.GameOverPlanetRotationSpeed * Time.Delta));
        references.gameOverCamera.Transform.LocalPosition = Vector3.Forward * maxBounds * Tuning.GameOverCameraDistance;
    }

    private (Vector3 Position, Quaternion Rotation, int Side) BeginWinMove()
    {
        StopFollow();
        var side = SpawnManager.Instance.MainPlayer.Transform.Position.X < 0 ? -1 : 1;
        Log.Info($" sign {side}");
        StartCirclingFrom(Vector3.Right * side);
        return (MainView.Position, MainView.Rotation, side);
    }

    private void ShowWinMove((Vector3 Position, Quaternion Rotation, int Side) start, float progress)
    {
        var end = Vector3.Right * (start.Side * maxBounds * Tuning.GameOverMainCameraDistance);
        MainView.Position = Vector3.Lerp(start.Position, end, progress);
        MainView.Rotation = Quaternion.Lerp(start.Rotation, Quaternion.Euler(Dip, start.Side * 90 + 180, 0), progress);
    }
}
