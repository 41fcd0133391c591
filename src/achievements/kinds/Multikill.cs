/// <summary>Kill a number of rivals in a row.</summary>
public sealed class Multikill : Achievement
{
    public override int GetRealCurrentState() => Data(AchievementKeys.Multikill);
}
