/// <summary>Stay outside one's own zones for a number of seconds.</summary>
public sealed class TimeOutsideZone : Achievement
{
    public override int GetRealCurrentState() => Data(AchievementKeys.SecondsOutsideZone);

    public override string GetStringCurrentState() => $"{Progress}s";

    public override string GetStringObjective() => $"{GetObjective()}s";
}
