/// <summary>Capture a percentage in one game. Nothing in the game writes its counter.</summary>
public class MapXpc : Achievement
{
    protected override int Scale => 100;

    public override int GetRealCurrentState() => Data(AchievementKeys.GameScore);

    public override string GetStringCurrentState() => PercentText((float)Progress / Scale);
}
