/// <summary>
/// Digs the trenches that a character leaves in the land of others. They are for show and decide nothing.
/// </summary>
public sealed partial class DigController : Component
{
    /// <summary>How far before and behind a side the wall is looked for when that side enters a zone.</summary>
    private const float EntryReach = 5;

    /// <summary>
    /// The gaps between the rays that trace a zone's wall from one side of the character to the other.
    /// </summary>
    private const int SweepSteps = 10;

    public required References references;

    private readonly Dictionary<FlatZone, Dig> _digs = [];

    /// <summary>Closed, but still shown.</summary>
    private readonly List<Dig> _oldDigs = [];

    private SceneObject? _container;
    private Vector3 _up;
    private Vector3 _right;

    private Character Owner => field ??= Object.GetAbove<Character>()!;

    private Vector3 Heading => references.LeftSide.Forward;

    public Transform SideOf(DigSide side) => side == DigSide.Left ? references.LeftSide : references.RightSide;

    /// <summary>Lengthens every open trench to the character's place on the ground.</summary>
    public void UpdateProcess(Vector3 position, Vector3 up, Vector3 right)
    {
        GameManager.BeginSample("DigControl UpdateProcess");
        (_up, _right) = (up, right);
        foreach (var (zone, dig) in _digs)
        {
            // A zone that was replaced is never left, and its trench would run on over open ground.
            if (zone.IsDestroyed)
            {
                Close(dig);
                StopParticles();
                continue;
            }

            dig.AddPoint(position, up, right);
            if (dig.LeftDig != dig.RightDig)
                AddMaskPoint(dig, GetSideMaskPoint(zone, dig.LeftDig ? DigSide.Left : DigSide.Right), invert: false);
        }

        GameManager.EndSample();
    }

    public void EnterZone(DigSide digSide, FlatZone flatZone)
    {
        if (flatZone.Owner == Owner || Owner.Dead)
            return;

        if (GameManager.Constants.digParticles)
        {
            ParticlesOf(digSide).StartColour = flatZone.Owner.ColorItem.ShadowColor;
            ParticlesOf(digSide).Play();
        }

        if (FootOf(Raycast(digSide, flatZone, EntryReach)) is not { worldPosition3D: var foot })
            return;

        if (!_digs.TryGetValue(flatZone, out var dig))
        {
            _container ??= new SceneObject($"{Owner.Object.Name} Dig Container");
            var middle = foot - Dig.Outwards(digSide, _right);
            _digs[flatZone] = dig = new Dig(flatZone, _container, middle, _up, _right, digSide);
            Sweep(dig, digSide, Heading, invert: false);
        }

        dig.CreateSide(digSide, foot);
        if (dig.LeftDig && dig.RightDig)
        {
            AddMaskPoint(dig, FootOf(Raycast(digSide, flatZone)), invert: digSide == DigSide.Left);
            dig.StopMaskSide();
        }
    }

    public void ExitZone(DigSide digSide, FlatZone flatZone)
    {
        if (flatZone.Owner != Owner)
            ParticlesOf(digSide).Stop();

        if (!_digs.TryGetValue(flatZone, out var dig))
            return;

        var invert = digSide == DigSide.Left;
        if (dig.LeftDig && dig.RightDig)
            Sweep(dig, digSide, -Heading, invert);

        // Where the zone's wall is not found, the trench's ends below the character's side.
        var side = SideOf(digSide).Position;
        var foot = FootOf(Raycast(side, -Heading, flatZone));
        dig.StopSide(digSide, (foot ?? RaycastGround(side, -_up))?.worldPosition3D ?? side, Heading);
        if (dig.LeftDig || dig.RightDig)
            return;

        AddMaskPoint(dig, foot, invert);
        Close(dig);
    }

    /// <summary>Removes every trench of this character.</summary>
    public void Clear()
    {
        Remove(landOwner: null);
        StopParticles();
    }

    /// <summary>Removes the trenches in the land of whoever owns these zones.</summary>
    public void RemoveDigs(IReadOnlyList<FlatZone> flatZones)
    {
        if (flatZones is [var zone, ..])
            Remove(zone.Owner);
    }

    protected override void OnDestroy()
    {
        Clear();
        _container?.Destroy();
    }

    private ParticleEmitter ParticlesOf(DigSide side) =>
        side == DigSide.Left ? references.LeftParts : references.RightParts;

    private void StopParticles()
    {
        references.LeftParts.Stop();
        references.RightParts.Stop();
    }

    private void Close(Dig dig)
    {
        dig.Close();
        _digs.Remove(dig.FlatZone);
        _oldDigs.Add(dig);
    }

    private void Remove(Character? landOwner)
    {
        foreach (var (zone, dig) in _digs)
        {
            if (landOwner is null || zone.Owner == landOwner)
            {
                Close(dig);
                StopParticles();
            }
        }

        for (var i = _oldDigs.Count - 1; i >= 0; i--)
        {
            if (landOwner is null || _oldDigs[i].FlatZone.Owner == landOwner)
            {
                _oldDigs[i].DestroyAll();
                _oldDigs.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Masks the zone's wall across the character's width, from one side on, as far as the wall reaches.
    /// </summary>
    private void Sweep(Dig dig, DigSide from, Vector3 direction, bool invert)
    {
        var (start, end) = (SideOf(from).Position, SideOf(Opposite(from)).Position);
        for (var step = 0; step <= SweepSteps; step++)
        {
            if (Raycast(Vector3.Lerp(start, end, (float)step / SweepSteps), direction, dig.FlatZone) is not { } wall)
                return;

            AddMaskPoint(dig, FootOf(wall), invert);
        }
    }

    private void AddMaskPoint(Dig dig, Point? foot, bool invert)
    {
        if (foot is not null)
            dig.AddPointToMaskSide(foot.worldPosition3D, _up, foot.worldNormal, invert);
    }

    public sealed class References
    {
        /// <summary>With <see cref="RightSide"/>, the edges of the character. Both point along its heading.</summary>
        public required Transform LeftSide;

        public required Transform RightSide;
        public required ParticleEmitter LeftParts;
        public required ParticleEmitter RightParts;
    }
}
