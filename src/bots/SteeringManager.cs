/// <summary>Holds the perceiver that all rivals share, and the dangers that they all avoid.</summary>
public sealed class SteeringManager : Component
{
    public const string DangerLabel = "Danger";

    public static SteeringManager Instance { get; private set; } = null!;

    public SteeringPerceiver SteeringPerceiver => Object.Require<SteeringPerceiver>();

    public void AddDanger(SceneObject danger) => SteeringPerceiver.Find(DangerLabel)?.Objects.Add(danger);

    public void RemoveDanger(SceneObject danger) => SteeringPerceiver.Find(DangerLabel)?.Objects.Remove(danger);

    protected override void OnCreate() => Instance = this;
}
