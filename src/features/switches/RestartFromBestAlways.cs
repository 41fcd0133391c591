/// <summary>Every game starts with the land of the best one.</summary>
public sealed class RestartFromBestAlways : AbstractFeature
{
    public override void OnApplyTesting() => Flags.PlayFromBestAlways = true;
}
