/// <summary>Three gems start a fever, in which the player is faster and their trail kills.</summary>
public sealed class FeverMode : AbstractFeature
{
    public FeatureManager.FEVERMODETYPE FeverModeType;

    public override void OnApplyTesting() => (Flags.FeverMode, Flags.FeverModeType) = (true, FeverModeType);
}
