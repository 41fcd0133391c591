/// <summary>The interstitial comes before the result instead of after it.</summary>
public sealed class FSAtLoss : AbstractFeature
{
    public override void OnApplyTesting() => Flags.FSAtLoss = true;
}
