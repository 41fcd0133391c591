namespace Terraloop.Support;

/// <summary>
/// Steers a character along a route in place of its own controller. Without a route the character stands.
/// </summary>
public sealed class Pilot : Behaviour
{
    /// <summary>World units ahead on the route at which the character aims; about its turning radius.</summary>
    private const float LookAhead = 1.2f;

    private readonly Queue<Vector3> _route = [];
    private bool _standsAtEnd;

    public Character Character => field ??= Object.Require<Character>();

    public MirrorCharacter Twin => Character.references.MirrorCharacter;

    public bool IsUnderWay => _route.Count > 0 && !Character.Dead;

    public static Pilot TakeOver(Character character)
    {
        character.Object.Get<PlayerController>()?.Enabled = false;
        character.Object.Get<BotController>()?.Enabled = false;
        return character.Object.Add(new Pilot());
    }

    /// <summary>Sets off along the great circles through some places of the <see cref="Globe"/>.</summary>
    /// <param name="standsAtEnd">
    /// Whether it stops at the last place even off its land, instead of going on to it.
    /// </param>
    public void Follow(IEnumerable<Vector3> corners, bool standsAtEnd = false)
    {
        _route.Clear();
        _standsAtEnd = standsAtEnd;
        Globe.Path([Globe.PlaceOf(Character), .. corners], spacing: LookAhead / 4).ForEach(_route.Enqueue);
    }

    protected override void OnUpdate()
    {
        var here = Globe.PlaceOf(Character);
        while (_route.Count > 1 && Globe.Distance(here, _route.Peek()) < LookAhead)
            _route.Dequeue();

        if (_route.Count == 1 && (Twin.InZone || _standsAtEnd) && Globe.Distance(here, _route.Peek()) < LookAhead)
            _route.Clear();
        if (!IsUnderWay)
            return;

        var ahead = _route.Peek() - here;
        Character.MoveComp.SetDirection(
            new Vector2(Vector3.Dot(ahead, Transform.Right), Vector3.Dot(ahead, Transform.Forward)).Normalised);
        Character.MoveComp.Move(true);
    }
}
