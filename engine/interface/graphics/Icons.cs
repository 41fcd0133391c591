/*
 * Keeps a table of icons, filled from the asset files and read by name. Load has to run before
 * Named, which throws for a name that the table lacks. Each layer is checked as it is loaded, so
 * bad content is reported with its file and field.
 */
using System.Text.RegularExpressions;

namespace Enlo;

/// <summary>The icons by name. Each file in assets/icons maps names to lists of layers.</summary>
public static partial class Icons
{
    /// <summary>
    /// The atomic group keeps a number whole: without it "m12" would pass as the two arguments 1
    /// and 2. Separators are optional, so "1.5.5" reads as 1.5 and .5.
    /// </summary>
    private const string Number = @"(?>[\s,]*[-+]?(?:\d+\.?\d*|\.\d+))";

    private static readonly Dictionary<string, Icon> All = [];

    public static IEnumerable<string> Names => All.Keys;

    /// <summary>A move, then commands that each have a whole number of their arguments.</summary>
    [GeneratedRegex(
        $@"^(?=\s*m)(?:\s*(?:z|[hv]{Number}+|[mlt](?:{Number}{{2}})+|[sq](?:{Number}{{4}})+"
        + $@"|c(?:{Number}{{6}})+|a(?:{Number}{{7}})+))+\s*$",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex PathData { get; }

    public static Icon Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new ContentException("icons", name, "is in no file");

    internal static void Load()
    {
        All.Clear();
        foreach (var file in Assets.List("icons"))
        {
            foreach (var (name, layers) in Assets.Load<Dictionary<string, IconLayer[]>>(file))
            {
                ContentException.ThrowUnless(layers is { Length: > 0 }, file, name, "has no layers");
                for (var i = 0; i < layers.Length; i++)
                    Check(layers[i], file, $"{name}[{i}]");
                // Names are shared by all the files, so a repeated one is an error and does not
                // replace the first.
                ContentException.ThrowUnless(All.TryAdd(name, new Icon(layers)), file, name, "is also in another file");
            }
        }
    }

    private static void Check(IconLayer? layer, string file, string field)
    {
        // Comes first because the checks below read the layer.
        ContentException.ThrowUnless(layer is not null, file, field, "is empty");
        ContentException.ThrowUnless(PathData.IsMatch(layer.Path), file, $"{field}.Path", "is not SVG path data");
        ContentException.ThrowUnless(layer.Shade is >= 0 and <= 1, file, $"{field}.Shade", "must be from 0 to 1");
        ContentException.ThrowUnless(layer is { Stroke: >= 0, Grow: >= 0 }, file, field, "has a negative width");
    }
}
