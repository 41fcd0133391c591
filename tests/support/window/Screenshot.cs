using System.Globalization;
using System.Text;

namespace Terraloop.Support;

/// <summary>The pixels of a window, counted from the lower left.</summary>
public sealed class Screenshot
{
    private const int LongestHeader = 20;

    private readonly byte[] _file;

    /// <param name="file">A binary PPM with a byte to a channel.</param>
    internal Screenshot(byte[] file)
    {
        var header = Encoding.ASCII.GetString(file, 0, LongestHeader).Split(' ', '\n');
        Width = int.Parse(header[1], CultureInfo.InvariantCulture);
        Height = int.Parse(header[2], CultureInfo.InvariantCulture);
        _file = file;
    }

    public int Width { get; }

    public int Height { get; }

    public Colour this[Vector2 place]
    {
        get
        {
            var at = _file.Length - 3 * (((int)place.Y + 1) * Width - (int)place.X);
            return new Colour(_file[at] / 255f, _file[at + 1] / 255f, _file[at + 2] / 255f);
        }
    }

    /// <summary>Writes it to a temporary file for a person to look at, and gives the path.</summary>
    public string Keep()
    {
        var path = Path.Combine(Path.GetTempPath(), $"terraloop-{Guid.NewGuid():N}.ppm");
        File.WriteAllBytes(path, _file);
        return path;
    }

    /// <summary>Whether a pixel has a colour, give or take what lighting does to it.</summary>
    public bool Shows(Colour colour, Vector2 place, float tolerance = 0.1f) =>
        this[place] is var (r, g, b, _)
        && Vector3.Distance(new Vector3(r, g, b), new Vector3(colour.R, colour.G, colour.B)) <= tolerance;

    public IEnumerable<Vector2> PixelsOf(Colour colour, Rect area, float tolerance = 0.1f) =>
        from y in Enumerable.Range(0, (int)area.Height)
        from x in Enumerable.Range(0, (int)area.Width)
        let place = area.Min + new Vector2(x, y)
        where Shows(colour, place, tolerance)
        select place;

    /// <summary>The share of an area's pixels that have a colour.</summary>
    public float ShareOf(Colour colour, Rect area, float tolerance = 0.1f) =>
        PixelsOf(colour, area, tolerance).Count() / (area.Width * area.Height);
}
