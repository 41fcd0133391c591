/// <summary>Draws the steering towards some objects, or keeps it clear of them.</summary>
public sealed class SeekBehaviour(string label) : SteeringBehaviour
{
    /// <summary>In surface units. Wide enough for the obstacles along a trail to form a wall.</summary>
    private const float ObstacleRadius = 2;

    /// <summary>Further obstacles are not worth a turn yet.</summary>
    private const float ObstacleRange = 7;

    public string Label => label;

    public bool Repels { get; init; }

    public List<SceneObject> Objects { get; } = [];

    /// <summary>The label of a shared environment whose objects count as well.</summary>
    public string? Environment { get; init; }

    public override void Score(SteeringContext context)
    {
        Score(context, Objects);
        if (Environment is not null && context.Perceiver?.Find(Environment) is { } shared)
            Score(context, shared.Objects);
    }

    private void Score(SteeringContext context, List<SceneObject> seen)
    {
        foreach (var each in seen)
        {
            var offset = context.OffsetTo(each.Transform.Position.XY);
            if (Repels)
                context.AddDanger(offset, ObstacleRadius, ObstacleRange);
            else
                context.AddInterest(offset, 1);
        }
    }
}
