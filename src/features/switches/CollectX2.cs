/// <summary>The result panel offers to triple the stars for a rewarded advert.</summary>
public sealed class CollectX2 : AbstractFeature
{
    public override void OnApplyTesting() => Flags.CollectX2 = true;
}
