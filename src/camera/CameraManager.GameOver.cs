public sealed partial class CameraManager
{
    private const float WinMoveDelay = 0.5f;
    private const float WinMoveSeconds = 2;

    /// <param name="_score">The player's final share of the planet.</param>
    /// <param name="delay">Handed on to the result panel, which a win opens only after the camera has pulled back.</param>
    public void OnGameOver(float _score, float delay)
    {
        ShowResultCamera(true);
        if (_score < 1)
        {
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
        _mainCharacter = null;
        Lighting.ShadowDistance = maxBounds * Tuning.GameOverCameraDistance * 1.1f;
    }

    private void ShowResultCamera(bool shown)
    {
        references.minimapCamera.Object.Active = !shown;
        references.gameOverCamera.Object.Active = shown;
    }

    private void CirclePlanet()
    {
        references.gameOverCameraContainer.Rotate(Vector3.Up * (Tuning.GameOverPlanetRotationSpeed * Time.Delta));
        references.gameOverCamera.Transform.LocalPosition = Vector3.Forward * (maxBounds * Tuning.GameOverCameraDistance);
    }

    private (Vector3 Position, Quaternion Rotation, int Side) BeginWinMove()
    {
        StopFollow();
        var side = SpawnManager.Instance.MainPlayer.Transform.Position.X < 0 ? -1 : 1;
        Log.Info($" sign {side}");
        return (MainView.Position, MainView.Rotation, side);
    }

    private void ShowWinMove((Vector3 Position, Quaternion Rotation, int Side) start, float progress)
    {
        var end = Vector3.Right * (start.Side * maxBounds * Tuning.GameOverMainCameraDistance);
        MainView.Position = Vector3.Lerp(start.Position, end, progress);
        MainView.Rotation = Quaternion.Lerp(start.Rotation, Quaternion.Euler(0, start.Side * 90 + 180, 0), progress);
    }
}
