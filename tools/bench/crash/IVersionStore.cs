namespace Terraloop.Bench;

/// <summary>Keeps numbered versions of something, of which every part tells the number.</summary>
internal interface IVersionStore
{
    /// <summary>Stands for parts that do not belong together.</summary>
    const int Torn = -1;

    /// <returns>The stored version, 0 when there is none, or <see cref="Torn"/>.</returns>
    int Read();

    /// <summary>On return the version counts as saved.</summary>
    void Write(int version);

    /// <summary>The version that all of so many parts agree on.</summary>
    static int Agreed(IEnumerable<int> parts, int count) => parts.ToList() switch
    {
        [] => 0,
        var all => all.Count == count && all.TrueForAll(part => part == all[0]) ? all[0] : Torn,
    };
}
