/// <summary>Come back a number of times after more than a day away.</summary>
public sealed class ConsecutiveDays : Achievement
{
    public override int GetRealCurrentState() => Data(AchievementKeys.ConsecutiveDays);

    public override string GetStringCurrentState() => $"{Progress}d";
}
