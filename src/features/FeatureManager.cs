/// <summary>
/// The flags of the features below it, complete from its first frame on. "FS" is a full-screen advert.
/// </summary>
public sealed class FeatureManager : RunLong<FeatureManager>
{
    public enum FEVERMODETYPE
    {
        /// <summary>Gems appear near the player.</summary>
        Collect,

        /// <summary>Each kill counts as a gem.</summary>
        Kill,
    }

    public bool ExampleTest { get; set; }

    public bool CollectX2 { get; set; }

    public bool UnlimitedRevives { get; set; }

    public bool AutoFS { get; set; }

    public bool FeverMode { get; set; }

    public FEVERMODETYPE FeverModeType { get; set; }

    public bool AutoFSPercent { get; set; }

    public int[] AutoFSPercentValues { get; set; } = [];

    public bool FSAtLoss { get; set; }

    public bool ForgivingDeath { get; set; }

    public bool PlayFromBest { get; set; }

    public bool PlayFromBestAlways { get; set; }

    public bool WithoutPlayFromBestAlways { get; set; }

    public bool NoBanner { get; set; }

    protected override void OnFirstFrame()
    {
        var features = Object.GetAllBelow<AbstractFeature>().Where(feature => feature.IsActive).ToList();
        foreach (var feature in features.Where(feature => feature.state == AbstractFeature.State.Validated))
            feature.OnApplyTesting();
        foreach (var feature in features.Where(feature => feature.state == AbstractFeature.State.Testing))
            feature.ApplyTesting();
    }
}
