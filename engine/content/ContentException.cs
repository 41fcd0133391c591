using System.Diagnostics.CodeAnalysis;

namespace Enlo;

/// <summary>Shipped content is missing or wrong. The message is one line that names the file and the field.</summary>
public sealed class ContentException(string file, string field, string problem)
    : Exception($"assets/{file}: {field}: {problem}")
{
    public static void ThrowUnless([DoesNotReturnIf(false)] bool holds, string file, string field, string problem)
    {
        if (!holds)
            throw new ContentException(file, field, problem);
    }
}
