/// <summary>Cancels <see cref="RestartFromBestAlways"/>.</summary>
public sealed class WithoutRestartFromBest : AbstractFeature
{
    /// <summary>
    /// PlayFromBestAlways stays as it is, so cancelling falls to whoever reads both flags.
    /// </summary>
    public override void OnApplyTesting() => Flags.WithoutPlayFromBestAlways = true;
}
