/// <summary>A revive is offered after every death, not only the first of a game.</summary>
public sealed class UnlimitedRevives : AbstractFeature
{
    public override void OnApplyTesting() => Flags.UnlimitedRevives = true;
}
