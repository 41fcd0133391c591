/// <summary>
/// Raises the NoBanner flag and hides the banner at once.
/// </summary>
public sealed class NoBanner : AbstractFeature
{
    public override void OnApplyTesting()
    {
        Flags.NoBanner = true;
        KorvelBrannic.HideBanner();
    }
}
