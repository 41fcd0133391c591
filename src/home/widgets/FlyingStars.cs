/// <summary>The layer in which earned stars fly up from the foot of the screen.</summary>
public sealed class FlyingStars : Element
{
    private const int MostLargeStars = 50;
    private const float StartHeight = 110;

    /// <summary>How far to either side a star may swerve, a fifth of the way along.</summary>
    private const float Swerve = 70;

    public FlyingStars() => Anchor = Anchor.Fill;

    /// <summary>The stars that fly for an amount: fifty equal ones at most, then the rest singly.</summary>
    public static (int Count, int Worth)[] Split(int amount)
    {
        if (amount <= 0)
            return [];

        var worth = (amount - 1) / MostLargeStars + 1;
        return [(amount / worth, worth), (amount % worth, 1)];
    }

    /// <summary>Sends one star off within some seconds. The tween completes as it lands.</summary>
    public Tween Launch(Element goal, float latestStart)
    {
        var (rng, start, end) = (Rng.Shared, new Vector2(Measure().X / 2, StartHeight), FromScreen(goal.ScreenCentre));
        var bend = Vector2.Lerp(start, end, 0.2f) + new Vector2(rng.Range(-Swerve, Swerve), 0);
        var path = Motions.Path(start, bend, end);
        var star = Add(new Image("star", 44) { Anchor = Anchor.BottomLeft, Pivot = new(0.5f), Position = start });

        return Tween.Progress(star, rng.Range(0.5f, 0.75f), Ease.InQuad, Show)
            .Delayed(rng.Range(0, latestStart))
            .OnComplete(star.Destroy);

        // The goal moves with the carousel, and the path bends after it.
        void Show(float progress) => star.Position = path(progress) + (FromScreen(goal.ScreenCentre) - end) * progress;
    }
}
