namespace Terraloop.Bench;

/// <summary>A closing as a portable pixmap of the flat map, for looking into a disagreement.</summary>
internal static class ClosingPicture
{
    private static readonly byte[] Open = [255, 255, 255], Kept = [150, 190, 255], Gained = [140, 220, 140];
    private static readonly byte[] Lost = [255, 60, 60], Trail = [0, 0, 0], Start = [255, 0, 255];

    /// <summary>
    /// Rivals' land darkens whatever lies there: a little where they had it, and much where they have it.
    /// </summary>
    public static void Write(string path, Contestant driver, Verdict verdict, List<Contestant> rivals)
    {
        const int Size = LandGrid.Size;
        var trail = LandGrid.Along(verdict.Trail).ToHashSet();
        var start = LandGrid.CellAt(verdict.Trail[0]);
        using var file = File.Create(path);
        file.Write(System.Text.Encoding.ASCII.GetBytes($"P6 {Size} {Size} 255\n"));
        for (var i = 0; i < Size * Size; i++)
        {
            var cell = (X: i % Size, Y: Size - 1 - i / Size);
            var light = rivals.Exists(rival => rival.Land[cell]) ? 0.6
                : rivals.Exists(rival => rival.FormerLand[cell]) ? 0.85
                : 1;
            var colour = Math.Abs(cell.X - start.X) + Math.Abs(cell.Y - start.Y) < 5 ? Start
                : trail.Contains(cell) ? Trail
                : driver.Land[cell] ? driver.FormerLand[cell] ? Kept : Gained
                : driver.FormerLand[cell] ? Lost : Open;
            foreach (var channel in colour)
                file.WriteByte((byte)(channel * light));
        }
    }
}
