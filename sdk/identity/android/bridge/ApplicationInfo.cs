namespace Korvel.Identity.StickyId.Android;

/// <summary>What the application's manifest says about backups.</summary>
public sealed record ApplicationInfo(int Flags, string? BackupAgentName)
{
    public const int AllowBackupFlag = 1 << 15;
    public const int FullBackupOnlyFlag = 1 << 26;
}
