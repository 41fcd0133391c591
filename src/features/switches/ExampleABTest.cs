/// <summary>The pattern for a new feature; nothing reads its flag.</summary>
public sealed class ExampleABTest : AbstractFeature
{
    public override void OnApplyTesting() => Flags.ExampleTest = true;
}
