/// <summary>
/// Keeps a rival clear of the player's trail for its first seconds. It may have dropped in just off the screen, and
/// nobody should lose a game to a rival that they had no chance to see.
/// </summary>
public sealed class Shyness : SteeringBehaviour
{
    private const float ShySeconds = 8;

    /// <summary>With <see cref="Range"/>, in surface units.</summary>
    private const float Berth = 3;

    private const float Range = 9;

    /// <summary>Trail points from one obstacle to the next, which leaves no gap to slip through.</summary>
    private const int Stride = 5;

    private readonly double _endsAt = Time.Now + ShySeconds;

    public override void Score(SteeringContext context)
    {
        if (Time.Now >= _endsAt)
            return;

        foreach (var stretch in SpawnManager.Instance.MainPlayer.references.MirrorCharacter.PointsLists)
        {
            for (var i = stretch.Count - 1; i >= 0; i -= Stride)
                context.AddDanger(context.OffsetTo(stretch[i].worldPosition2D), Berth, Range);
        }
    }
}
