/// <summary>Hovers over the leader, above its labels.</summary>
public sealed class Crown(WorldCanvas canvas, Image icon) : Behaviour
{
    private const float IconSize = 36;

    private static readonly Vector3 FullScale = new(0.11f, 0.15f, 0.11f);

    private Tween? changeCrownTargetAnimation;

    /// <summary>From 0 to 1, as it rises over its first wearer.</summary>
    private float distanceCrown;

    public Character? Wearer { get; private set; }

    public static Crown Create()
    {
        // Starts at nothing, so the first PassTo makes the crown grow. Later passes find scale and
        // height already at their ends, and the crown simply changes heads.
        var crown = new SceneObject("Crown") { Transform = { LocalScale = Vector3.Zero } };
        var billboard = new SceneObject("Billboard", crown);
        // Cancels the crown's own height scale: 0.15 times 1 / 0.15 is 1, so at full size
        // LookCamera's distance alone sets the icon's height.
        billboard.Add(new LookCamera { size = 1 / FullScale.Y });
        var canvas = billboard.Add(new WorldCanvas { UnitSize = LookCamera.ScreenUnit, HiddenBy = Layers.Planet });
        var icon = canvas.Add(new Image("crown", IconSize) { Anchor = Anchor.Bottom, Visible = false });
        return crown.Add(new Crown(canvas, icon));
    }

    public void PassTo(Character leader)
    {
        if (leader == Wearer)
            return;

        // If the lead changes within the half second of the rise, this brings scale and height to
        // their full values before the new sequence starts.
        changeCrownTargetAnimation?.Complete();
        Wearer = leader;
        canvas.StaysOver = leader.references.playerContainer.Transform;
        changeCrownTargetAnimation = new Sequence(this)
            .Append(Transform.ScaleTo(FullScale, 0.5f, Ease.OutElastic))
            .Join(Tween.To(this, () => distanceCrown, value => distanceCrown = value, 1, 0.5f, Ease.OutBack));
    }

    protected override void OnAfterUpdate()
    {
        // The pattern also fails for a null wearer, so the icon stays hidden until there is a
        // leader, and whenever the leader's container is inactive.
        icon.Visible = Wearer is { references.playerContainer.IsActiveInScene: true };
        if (Wearer is null || !icon.Visible)
            return;

        var (targetCrown, labels) = (Wearer.references.playerContainer.Transform, Wearer.references.labels);
        // Extents are half sizes, hence the doubling. The second term grows from 0 to the full
        // CrownDistance, passing it briefly because of Ease.OutBack.
        var height = 2 * Wearer.PlayerBounds.Extents.Y + GameManager.Constants.CrownDistance * distanceCrown;
        Transform.Position = targetCrown.Position + targetCrown.Up * height;
        Transform.Rotation = targetCrown.Rotation;
        icon.Y = labels.Y + labels.Extent.Y;
    }
}
