/// <summary>Kill a number of rivals, in one game or over all of them.</summary>
public sealed class KillXPlayer : Achievement
{
    public AchType Type;

    public enum AchType
    {
        ALLTIME,
        PERGAME,
    }

    public override int GetRealCurrentState() =>
        Data(Type == AchType.PERGAME ? AchievementKeys.Kill : AchievementKeys.AllTimeKill);
}
