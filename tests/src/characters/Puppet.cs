namespace Terraloop.Tests;

/// <summary>Steers a rival in place of its own controller. It stands still until it is given a direction.</summary>
internal sealed class Puppet : Behaviour
{
    public Character Character => Object.Require<Character>();

    /// <summary>At first (0, 1) is north and (1, 0) east.</summary>
    public Vector2? Direction { get; set; }

    /// <summary>Spawns a rival, and returns when it has landed in its zone.</summary>
    public static Puppet Spawn(HeadlessRun run, Vector2 uv)
    {
        var rival = SpawnManager.Instance.CreatePlayer(isIA: true, uv);
        run.Until(() => rival.init, withinSeconds: 1);
        rival.Object.Require<BotController>().Enabled = false;
        run.Until(() => !rival.MoveComp.blockMovement);
        return rival.Object.Add(new Puppet());
    }

    public void Walk(HeadlessRun run, Vector2 direction, float distance)
    {
        Direction = direction;
        run.Seconds(distance / GameManager.Constants.MoveSpeed);
        Direction = null;
    }

    protected internal override void OnUpdate()
    {
        if (Direction is not { } direction)
            return;

        Character.MoveComp.SetDirection(direction);
        Character.MoveComp.Move(true);
    }
}
