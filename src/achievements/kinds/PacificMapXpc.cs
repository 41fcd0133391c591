/// <summary>Capture a percentage in one game without a kill. Nothing in the game writes its counter.</summary>
public sealed class PacificMapXpc : MapXpc
{
    public override int GetRealCurrentState() => Data(AchievementKeys.PacificScore);
}
