/// <summary>Makes the features that assets/features.json lists.</summary>
public static class FeatureCatalogue
{
    public const string File = "features.json";

    /// <summary>
    /// Keeps the order of the list; Select also hands Make each entry's index, for its error
    /// message.
    /// </summary>
    public static List<AbstractFeature> Load() => [.. Assets.Load<Entry[]>(File).Select(Make)];

    private static AbstractFeature Make(Entry entry, int index)
    {
        // The names in the list must match the class names exactly, so renaming a class changes
        // what the list must say. An unknown name in the third entry throws with the path
        // $[2].Feature. Steps and FeverModeType count only for the features that take them here.
        AbstractFeature feature = entry.Feature switch
        {
            nameof(AdsFrequency) => new AdsFrequency(),
            nameof(ExampleABTest) => new ExampleABTest(),
            nameof(AutoFS) => new AutoFS(),
            nameof(CollectX2) => new CollectX2(),
            nameof(UnlimitedRevives) => new UnlimitedRevives(),
            nameof(AutoFSPercent) => new AutoFSPercent { Steps = entry.Steps },
            nameof(FSAtLoss) => new FSAtLoss(),
            nameof(FeverMode) => new FeverMode { FeverModeType = entry.FeverModeType },
            nameof(ForgivingDeath) => new ForgivingDeath(),
            nameof(RestartFromBest) => new RestartFromBest(),
            nameof(RestartFromBestAlways) => new RestartFromBestAlways(),
            nameof(NoBanner) => new NoBanner(),
            nameof(WithoutRestartFromBest) => new WithoutRestartFromBest(),
            _ => throw new ContentException(File, $"$[{index}].Feature", $"there is no feature \"{entry.Feature}\""),
        };
        (feature.state, feature.ABGroup) = (entry.state, entry.ABGroup);
        // No flag is set yet: FeatureManager does that on its first frame, going by state and
        // group.
        return feature;
    }

    private sealed record Entry(string Feature, AbstractFeature.State state)
    {
        /// <summary>
        /// Empty by default, which lets a feature under test apply.
        /// </summary>
        public string ABGroup { get; init; } = "";

        public int[] Steps { get; init; } = [];

        public FeatureManager.FEVERMODETYPE FeverModeType { get; init; }
    }
}
