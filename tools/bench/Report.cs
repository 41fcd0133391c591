namespace Terraloop.Bench;

internal static class Report
{
    /// <summary>Prints one <c>name: value</c> line.</summary>
    public static void Figure(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    /// <summary>Prints one <c>name: text</c> line, for what is not a number.</summary>
    public static void Text(string name, string text) => Console.WriteLine($"{name}: {text}");

    /// <summary>The value that a share of the samples, from 0 to 1, does not exceed.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Min((int)(share * sorted.Length), sorted.Length - 1)];
    }
}
