/// <summary>
/// A probe in the flat map under one side of a character. It tells when that side enters or leaves a zone.
/// </summary>
public sealed class DigCharacter(MirrorCharacter twin, DigSide side) : Behaviour
{
    private DigController Controller => twin.Owner.references.DigController;

    /// <summary>After the updates, since the twin carries its probes along as it moves, even across the seam.</summary>
    protected override void OnAfterUpdate()
    {
        var target = Controller.SideOf(side);
        if (Physics3D.Raycast(target.Position, -target.Up, DigController.GroundReach, Layers.Planet) is { } ground)
            Transform.Position = new Vector3(ground.Uv * GameManager.Instance.CurrentWorldSize, 0);
    }

    protected override void OnContactBegin(Collider other) =>
        Controller.EnterZone(side, other.Object.Require<FlatZone>());

    protected override void OnContactEnd(Collider other) =>
        Controller.ExitZone(side, other.Object.Require<FlatZone>());
}
