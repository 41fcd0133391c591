namespace Enlo;

/// <summary>One of 32 groups of objects by which cameras and queries choose what they see.</summary>
public readonly record struct Layer
{
    internal const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    internal int Index { get; }

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | (LayerMask)b;

    /// <summary>The layer of that name, made when it is first asked for.</summary>
    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (Names.IndexOf(name) is >= 0 and var known)
                return new Layer(known);
            if (Names.Count == Capacity)
                throw new InvalidOperationException($"No room for the layer \"{name}\".");

            Names.Add(name);
            return new Layer(Names.Count - 1);
        }
    }

    public override string ToString() => Names[Index];
}
