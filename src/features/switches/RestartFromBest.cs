/// <summary>A rewarded advert starts a game with the land of the best one.</summary>
public sealed class RestartFromBest : AbstractFeature
{
    public override void OnApplyTesting() => Flags.PlayFromBest = true;
}
