/// <summary>Kill the leader a number of times. Nothing in the game writes its counter.</summary>
public sealed class Kingslayer : Achievement
{
    public override int GetRealCurrentState() => Data(AchievementKeys.Kingslayer);
}
