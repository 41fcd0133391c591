/// <summary>Losing land to a rival's capture.</summary>
public sealed partial class FlatZone
{
    /// <summary>How far out, as a share of the twin's box, it looks for the piece that it stands on.</summary>
    private const float ProbeReach = 0.75f;

    /// <summary>The whole of the twin's box, whose touch is what keeps it on its land.</summary>
    private const float WholeBox = 1;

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
        _anyPieceWillDo = Twin.ZoneCurrent != this;
        Trace?.MarkEach("CUT_Solution", pieces);

        using var check = new ProfilingSample("CheckDeath");
        if (pieces.Count == 0 && IsCrumb())
            Twin.RemoveZone(this);
        else if (pieces.Count == 0)
            KillOwner(killer, "Solution is empty");
        else if (Twin.ZoneCurrent != this)
            KeepPieceOnSeam(pieces);
        else if (pieces is [var onlyPiece])
            KeepUnlessOwnerCutOff(onlyPiece, flatZones, killer);
        else
            KeepPieceUnderOwner(pieces, killer);
    }

    /// <summary>
    /// Too small to be kept from a cut, and so too small to be a stretch of land whose loss is fatal, while the owner
    /// holds other land.
    /// </summary>
    private bool IsCrumb() =>
        Twin.ZoneCurrent != this
        && ZonePoints.Surface < SmallestAttachedPiece
        && Twin.Zones.Exists(zone => zone != this && !zone.Destroyed);

    /// <summary>
    /// The owner is in another zone, and the seam is what ties this one to it. A zone that the cut parts from the seam
    /// keeps its largest piece for now: <see cref="Rejoin"/> then drops it, unless it still joins the owner's land.
    /// </summary>
    private void KeepPieceOnSeam(List<List<Point>> pieces)
    {
        var kept = pieces.Count == 1 ? pieces[0] : pieces.FindLast(piece => piece.TouchesSeam);
        if (kept is null && ZonePoints.TouchesSeam)
            kept = pieces[^1];
        if (kept is not null)
            Keep(kept, pieces);
    }

    private void KeepUnlessOwnerCutOff(List<Point> piece, List<FlatZone> cutters, Character killer)
    {
        using var sample = new ProfilingSample(Twin.PointStart is null ? "Case1 without exitpoint" : "Case1 exitpoint");
        if (Twin.PointStart is { } exit && !Holds(piece, exit))
            KillOwner(killer, "Exit point has been taken");
        else if (Twin.PointStart is null && ContainsPoint(cutters, Twin.FlatPosition) && !StandsBeside(piece))
            KillOwner(killer, "");
        else
            Keep(piece, [piece]);
    }

    /// <summary>
    /// The owner stands on its shore, not on the land that was taken: its centre is off the zone, and its box still
    /// reaches the piece that is left. Such an owner may well stand over the cutter's land, as it did before the cut.
    /// By the seam, a corner beyond the map's edge lies on the other edge's land.
    /// </summary>
    private bool StandsBeside(List<Point> piece) =>
        !ContainsPoint(ZonePoints, Twin.FlatPosition)
        && Twin.Corners(WholeBox).Any(corner => ContainsPoint(piece, OnMap(corner)));

    private static Vector2 OnMap(Vector2 position) =>
        position with { X = (position.X % Point.WorldSize + Point.WorldSize) % Point.WorldSize };

    private void KeepPieceUnderOwner(List<List<Point>> pieces, Character killer)
    {
        using var sample = new ProfilingSample(Twin.PointStart is null ? "Case2 without exitpoint" : "Case2 exitpoint");
        var kept = Twin.PointStart is { } exit
            ? pieces.Find(piece => Holds(piece, exit))
            : pieces.FindLast(piece => Twin.Corners(ProbeReach).Any(probe => ContainsPoint(piece, probe)))
                ?? pieces.FindLast(StandsBeside);
        if (kept is null)
            KillOwner(killer, "Player not in solution zone");
        else
            Keep(kept, pieces);
    }

    /// <summary>
    /// Whether the owner's trail still starts on a piece. The piece may hold a cutter's point in place of the one that
    /// the owner left from, or none where that one lay on a straight stretch of shore; the place is what counts.
    /// </summary>
    private static bool Holds(List<Point> piece, Point exit) =>
        piece.Contains(exit) || Passes(piece, exit.worldPosition2D, SeamTouch);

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
