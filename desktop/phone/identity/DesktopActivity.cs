/*
 * Returns itself as activity, context and content resolver, so a caller that walks from one to the
 * next stays on the same object. Its only state is the set of preference files opened so far, each
 * created on first request.
 */
using Korvel.Identity.StickyId.Android;

namespace Terraloop.Desktop;

/// <summary>The application as a phone would present it, with one object in every role.</summary>
internal sealed class DesktopActivity(string preferencesFolder, SerialQueue background)
    : IEnloPlayer, IActivity, IAppContext, IContentResolver
{
    private readonly Dictionary<string, FilePreferences> _preferences = [];

    public IActivity CurrentActivity => this;

    public IAppContext GetApplicationContext() => this;

    public IContentResolver GetContentResolver() => this;

    public ApplicationInfo GetApplicationInfo() => new(ApplicationInfo.AllowBackupFlag, AndroidClasses.BackupAgent);

    /// <summary>A desktop has no content providers.</summary>
    public ICursor? Query(Uri content, IReadOnlyList<string> selectionArguments) => null;

    public ISharedPreferences GetSharedPreferences(string name) => Preferences(name);

    public FilePreferences Preferences(string name)
    {
        // One instance per name, so that everyone who asks for it shares the same values in memory
        // and sees each other's changes at once.
        if (!_preferences.TryGetValue(name, out var found))
            _preferences[name] = found = new(Path.Combine(preferencesFolder, $"{name}.json"), background);
        return found;
    }
}
