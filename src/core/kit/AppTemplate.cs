/// <summary>
/// Settings for the whole application. The engine knows one pointer only, so multi-touch is always off.
/// </summary>
public sealed class AppTemplate : RunLong<AppTemplate>
{
    public int targetFPS = 30;

    protected override void OnFirstFrame() => App.TargetFrameRate = targetFPS;
}
