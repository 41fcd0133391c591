/// <summary>Be revived a number of times.</summary>
public sealed class Revive : Achievement
{
    public override int GetRealCurrentState() => Data(AchievementKeys.Revive);
}
