/// <summary>Names steps of the score, in percent. Play does not depend on them.</summary>
public sealed class AutoFSPercent : AbstractFeature
{
    public int[] Steps = [];

    public override void OnApplyTesting() => (Flags.AutoFSPercent, Flags.AutoFSPercentValues) = (true, Steps);
}
