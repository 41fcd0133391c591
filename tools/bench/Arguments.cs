using System.Globalization;

namespace Terraloop.Bench;

/// <summary>The options after a bench's name, each written as <c>--name value</c>.</summary>
internal sealed class Arguments(string[] words)
{
    public string? Text(string name) => words.SkipWhile(word => word != $"--{name}").Skip(1).FirstOrDefault();

    /// <summary>Whether an option that takes no value, written as <c>--name</c>, is given.</summary>
    public bool Has(string name) => words.Contains($"--{name}");

    public int Number(string name, int fallback) =>
        Text(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
