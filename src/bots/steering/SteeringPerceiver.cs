/// <summary>
/// What all steering contexts know of the world: the planet's proportions, and the shared environments.
/// </summary>
public sealed class SteeringPerceiver(Planet.PlanetObject world) : Component
{
    /// <summary>Keeps the east-west stretch from vanishing at a pole.</summary>
    private const float NarrowestParallel = 0.05f;

    /// <summary>Surface units to a flat unit, east and north, taking the planet for a ball.</summary>
    public Vector2 StretchAt(Vector2 flatPosition)
    {
        var parallel = MathF.Max(float.SinPi(flatPosition.Y / Point.WorldSize), NarrowestParallel);
        return new Vector2(world.width * parallel, world.height) / Point.WorldSize;
    }

    /// <summary>The last environment on this object that bears a label.</summary>
    public SteeringEnvironment? Find(string label)
    {
        for (var i = Object.Components.Count - 1; i >= 0; i--)
        {
            if (Object.Components[i] is SteeringEnvironment environment && environment.Label == label)
                return environment;
        }

        return null;
    }
}
