/// <summary>Records the version of the application that ran last.</summary>
public sealed class Versionning : Behaviour
{
    private const string LastVersionKey = "LastVersion";

    /// <summary>A hook for bringing stored data up to date, which no version has needed yet.</summary>
    public void OnChangeVersion(string newVersion, string lastVersion)
    {
    }

    protected override void OnFirstFrame()
    {
        Log.Info($"Version : {App.Version}");
        if (Settings.GetText(LastVersionKey) is var last && last == App.Version)
            return;

        OnChangeVersion(App.Version, last);
        Settings.SetText(LastVersionKey, App.Version);
    }
}
