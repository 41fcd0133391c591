namespace Terraloop.Support;

public sealed partial class ScriptedPlayer
{
    /// <summary>Waypoints on one lap of a parallel.</summary>
    private const int StepsPerLap = 24;

    /// <summary>The radius of the cap that the second lap leaves around the far pole.</summary>
    private const float CapRadius = 7;

    /// <summary>Half the width, in u, of the lane between the way out to that lap and the way back.</summary>
    private const float HalfLane = 0.08f;

    /// <summary>How far a cut through the cap passes the pole by.</summary>
    private const float PoleMiss = 1.2f;

    private const int MostCuts = 8;

    /// <summary>
    /// Takes a planet that has no rivals: a lap of the world, which wins one pole; a walk over that pole; a lap of the
    /// other; then cuts right past it until too little is left.
    /// </summary>
    /// <returns>Whether the game was won.</returns>
    public bool TakePlanet()
    {
        var home = run.Player.StartPosition;
        AlongParallel(home.Y, home.X, home.X + 1);
        Settle();

        var ownsNorth = run.Twin.Zones.Exists(zone => zone.IsPointInside(new Vector2(50, 99)));
        var (ownPole, farPole) = ownsNorth ? (1f, 0f) : (0f, 1f);
        var inland = float.Lerp(home.Y, ownPole, 0.4f);
        GoTo(new Vector2(home.X, inland), new(home.X, ownPole), new(home.X + 0.5f, inland), new(0.5f + HalfLane, inland));

        LapOfPole(farPole, inland);
        for (var cut = 0; cut < MostCuts && IsPlaying; cut++)
            CutPastPole(farPole, cut);

        return GameManager.Instance.IsEnding && run.Player.Score >= 1;
    }

    private static float FromPole(float pole, float distance) => MathF.Abs(pole - distance / World.height);

    private void AlongParallel(float v, float fromU, float toU)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(toU - fromU) * StepsPerLap);
        GoTo(Enumerable.Range(1, steps).Select(step => new Vector2(float.Lerp(fromU, toU, (float)step / steps), v)));
    }

    private void AlongMeridian(float u, float toV) => GoTo(new Vector2(u, (Uv.Y + toV) / 2), new Vector2(u, toV));

    /// <summary>Leaves the cap around the pole, once the lane that led there is closed too.</summary>
    private void LapOfPole(float pole, float inland)
    {
        var (rim, beyondRim) = (FromPole(pole, CapRadius), FromPole(pole, CapRadius + 3));
        AlongMeridian(0.5f + HalfLane, rim);
        AlongParallel(rim, 0.5f + HalfLane, 1.5f - HalfLane);
        AlongMeridian(0.5f - HalfLane, inland);

        GoTo(new Vector2(0.5f - 2 * HalfLane, inland));
        AlongMeridian(0.5f - 2 * HalfLane, beyondRim);
        AlongParallel(beyondRim, 0.5f - 2 * HalfLane, 0.5f + 2 * HalfLane);
    }

    /// <summary>Cuts come in pairs, out on one side of the pole and back on the other, each pair turned a little.</summary>
    private void CutPastPole(float pole, int cut)
    {
        var centre = PlaceAt(new Vector2(0.5f, pole));
        var turn = Quaternion.About(Vector3.Up, 180 * cut + 50 * (cut / 2));
        var (along, aside) = (turn.Apply(Vector3.Right) * (CapRadius + 5), turn.Apply(-Vector3.Forward) * PoleMiss);
        for (var share = 1f; share >= -1; share -= 0.25f)
            GoTo(centre + along * share + aside);
    }

    /// <summary>Walks on until the closing has reached the score.</summary>
    private void Settle() => run.Frames(3);
}
