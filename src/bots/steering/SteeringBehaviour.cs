/// <summary>One concern of the <see cref="SteeringContext"/> on the same object.</summary>
public abstract class SteeringBehaviour : Component
{
    public abstract void Score(SteeringContext context);
}
