namespace Terraloop.Tests;

/// <summary>Ways to bring a game into the state that a test is about.</summary>
internal static class Staging
{
    public static readonly Vector2 North = Vector2.UnitY, East = Vector2.UnitX, South = -North, West = -East;

    extension(HeadlessRun run)
    {
        /// <summary>Whether the player stands still, for want of a controller that moves it.</summary>
        public bool PlayerRests
        {
            set => run.Player.Object.Require<PlayerController>().Enabled = !value;
        }

        /// <summary>A game without rivals or gems, in which the player has just landed.</summary>
        public static HeadlessRun Landed(Action<FeatureManager>? features = null, int fps = 60, ulong seed = 1)
        {
            var setup = GameSetup.Alone with { Features = GameSetup.Alone.Features + features };
            var landed = HeadlessRun.InGame(setup, seed, 1f / fps);
            landed.Until(() => !landed.Player.MoveComp.blockMovement);
            return landed;
        }

        /// <summary>A rival in its zone, a fifth of the way round the planet east of the player's start.</summary>
        public Puppet SpawnNeighbour() => Puppet.Spawn(run, run.Player.StartPosition + new Vector2(0.19f, 0));

        public void KillPlayer() => GameManager.Instance.KillPlayerInstant(run.Player, run.Player, "");

        /// <summary>Runs until the result is shown and saved.</summary>
        public void AwaitResult() => run.Until(() => run.Shows("Result"));
    }
}
