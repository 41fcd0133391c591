/// <summary>
/// Makes a character's twin in the flat map, with the probes for trenches and the steering for a rival.
/// </summary>
public static class TwinTemplate
{
    private const float ProbeSize = 0.02f;

    public static MirrorCharacter Create(string ownerName)
    {
        var twin = MirrorCharacter.Create($"Twin of {ownerName}");
        foreach (var side in Enum.GetValues<DigSide>())
        {
            var probe = new SceneObject($"{side} probe", twin.Object);
            probe.Add(new BoxCollider2D(new Vector2(ProbeSize)) { Senses = Layers.Zone2D });
            probe.Add(new DigCharacter(twin, side));
        }

        twin.Object.Add(new SeekBehaviour(BotController.InterestLabel));
        twin.Object.Add(
            new SeekBehaviour(BotController.DangerLabel)
            {
                Repels = true,
                Environment = SteeringManager.DangerLabel,
            });
        twin.Object.Add(new Homing(twin));
        twin.Object.Add(new Shyness());
        twin.Object.Add(new SteeringContext());
        return twin;
    }
}
