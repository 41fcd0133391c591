/// <summary>
/// Knows the trench builders of all characters in play, so that trenches go when the land they cut does.
/// </summary>
public sealed class DigManager : Component
{
    private readonly List<DigController> _digControllers = [];

    public static DigManager Instance { get; private set; } = null!;

    public void AddDigController(DigController digController) => _digControllers.Add(digController);

    public void RemoveDigController(Character character)
    {
        _digControllers.Remove(character.references.DigController);
        foreach (var controller in _digControllers)
            controller.RemoveDigs(character.references.MirrorCharacter.Zones);
    }

    protected override void OnCreate() => Instance = this;
}
