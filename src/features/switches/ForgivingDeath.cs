/// <summary>The player's cut trail is eaten at a third of the speed, which leaves time to get home.</summary>
public sealed class ForgivingDeath : AbstractFeature
{
    public override void OnApplyTesting() => Flags.ForgivingDeath = true;
}
