/*
 * Compares vectors by the distance between them, so small rounding errors do not fail a test.
 */
namespace Terraloop.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but got {actual}.");
}
