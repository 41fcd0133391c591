/*
 * Checks for null and destruction together, so it may be called on null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Enlo;

public static class Lifetime
{
    /// <summary>Neither missing nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
