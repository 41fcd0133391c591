/// <summary>An interstitial every 30 seconds of play.</summary>
public sealed class AutoFS : AbstractFeature
{
    public override void OnApplyTesting() => Flags.AutoFS = true;
}
