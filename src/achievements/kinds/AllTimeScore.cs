/// <summary>Capture a percentage, added up over all games.</summary>
public sealed class AllTimeScore : Achievement
{
    protected override int Scale => 100;

    public override int GetRealCurrentState() => Data(AchievementKeys.AllTimeScore);
}
