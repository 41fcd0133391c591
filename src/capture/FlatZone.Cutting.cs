/// <summary>Losing land to a rival's capture.</summary>
public sealed partial class FlatZone
{
    /// <summary>In square flat-map units. Losing a whole zone is fatal, so a crumb is not worth keeping.</summary>
    private const float SmallestAttachedPiece = 4;

    /// <summary>
    /// In square flat-map units. A piece of a cut that may yet be the owner's, however narrow: a strip between the seam
    /// and the cutter's shore is land that the owner walks to across the seam. Only a sliver along an edge that the
    /// two outlines nearly share is less.
    /// </summary>
    private const float SmallestRemnant = 0.25f;

    /// <summary>The pieces of the last cut that were not kept, and may yet be joined to the owner's land.</summary>
    private readonly List<List<Point>> _remnants = [];

    /// <summary>The owner was elsewhere at the last cut, so any of its pieces could stand for the zone.</summary>
    private bool _anyPieceWillDo;

    private MirrorCharacter Twin => Owner.references.MirrorCharacter;

    /// <summary>
    /// Keeps one piece of what the cutters leave. When the owner dies of the cut, the zone stays whole.
    /// </summary>
    public void CutFromZones(List<FlatZone> flatZones, Character killer)
    {
        using var sample = new ProfilingSample("CutFromZones");
        Trace?.Begin(cutting: true).Mark("CUT_Before", ZonePoints);
        var pieces = CutSystem.Cut(this, [.. flatZones]);
        _remnants.Clear();
        _anyPieceWillDo = Twin.Underfoot != this;
        Trace?.MarkEach("CUT_Solution", pieces);

        using var check = new ProfilingSample("CheckDeath");
        if (pieces.Count == 0 && IsCrumb())
            Twin.RemoveZone(this);
        else if (pieces.Count == 0)
            KillOwner(killer, "Solution is empty");
        else if (Twin.Underfoot != this)
            KeepPieceOnSeam(pieces);
        else
            KeepPieceUnderOwner(pieces, killer);
    }

    /// <summary>
    /// Too small to be kept from a cut, and so too small to be a stretch of land whose loss is fatal, while the owner
    /// holds other land.
    /// </summary>
    private bool IsCrumb() =>
        Twin.Underfoot != this
        && ZonePoints.Surface < SmallestAttachedPiece
        && Twin.Zones.Exists(zone => zone != this && !zone.Destroyed);

    /// <summary>
    /// The owner is in another zone, and the seam is what ties this one to it. A zone that the cut parts from the seam
    /// keeps its largest piece for now: <see cref="Rejoin"/> then drops it, unless it still joins the owner's land.
    /// </summary>
    private void KeepPieceOnSeam(List<List<Point>> pieces)
    {
        var kept = pieces.Count == 1 ? pieces[0] : pieces.FindLast(ReachesSeam);
        if (kept is null && ReachesSeam(ZonePoints))
            kept = pieces[^1];
        if (kept is not null)
            Keep(kept, pieces);
    }

    /// <summary>
    /// The owner keeps the piece that its trail starts on, or else the one that it stands on, which its box may reach
    /// from over the cutter's land; when its footing is gone, it dies.
    /// </summary>
    private void KeepPieceUnderOwner(List<List<Point>> pieces, Character killer)
    {
        var (one, exit) = (pieces.Count == 1, Twin.PointStart);
        using var sample = new ProfilingSample(
            (one ? "Case1" : "Case2") + (exit is null ? " without exitpoint" : " exitpoint"));
        var kept = exit is not null
            ? pieces.Find(piece => Holds(piece, exit))
            : pieces.FindLast(piece => ContainsPoint(piece, OnMap(Twin.FlatPosition))) ?? pieces.FindLast(Twin.Touches);
        if (kept is not null)
            Keep(kept, pieces);
        else
            KillOwner(killer, !one ? "Player not in solution zone" : exit is null ? "" : "Exit point has been taken");
    }

    /// <summary>
    /// Whether the owner's trail still starts on a piece. The cut may have dropped the point that the owner left from,
    /// as where it lay on a straight stretch of shore, and left its place on the piece's shore: the place is what counts.
    /// </summary>
    private static bool Holds(List<Point> piece, Point exit) =>
        piece.Contains(exit) || ContainsPoint(piece, exit.worldPosition2D) || Passes(piece, exit.worldPosition2D, Hairline);

    internal static Vector2 OnMap(Vector2 position) =>
        position with { X = (position.X % Point.WorldSize + Point.WorldSize) % Point.WorldSize };

    /// <summary>The other pieces wait for all the zones to be cut, to see whether they are still the owner's.</summary>
    private void Keep(List<Point> kept, List<List<Point>> pieces)
    {
        using var sample = new ProfilingSample("Generate zone collider");
        IsHoley &= kept.HasSlit;
        SetOutline(kept);
        Trace?.Mark("CUT_AfterCut", ZonePoints);
        _remnants.AddRange(pieces.Where(piece => piece != kept && piece.Surface >= SmallestRemnant));
    }

    private void KillOwner(Character killer, string reason)
    {
        using var sample = new ProfilingSample(nameof(GameManager.KillPlayerInstant));
        GameManager.Instance.KillPlayerInstant(killer, Owner, reason);
    }
}
