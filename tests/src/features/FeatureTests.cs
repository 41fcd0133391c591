/*
 * Checks how features placed beside a FeatureManager set its flags in the first frame, depending
 * on their state and group.
 */
using State = AbstractFeature.State;

namespace Terraloop.Tests;

public sealed class FeatureTests
{
    [Fact]
    public void Validated_features_apply_first_then_those_under_test_without_a_group()
    {
        using var run = HeadlessRun.OfEngine();
        var holder = new SceneObject("features");
        var flags = holder.Add(new FeatureManager());
        holder.Add(new FeverMode { state = State.Testing, FeverModeType = FeatureManager.FEVERMODETYPE.Kill });
        holder.Add(new FeverMode { state = State.Validated });
        holder.Add(new AutoFS { state = State.Testing, ABGroup = "B" });
        holder.Add(new FSAtLoss { state = State.Canceled });

        run.Frame();

        // The feature under test was added first, yet its Kill stands, because the validated one
        // is applied before it.
        Assert.Equal(FeatureManager.FEVERMODETYPE.Kill, flags.FeverModeType);
        Assert.Equal((false, false), (flags.AutoFS, flags.FSAtLoss));
    }
}
