/*
 * Pairs a finished geometry with the callback that takes it over.
 */
namespace Tessaloom.GeometryAlgorithms;

internal readonly record struct ThreadingResult(Action<Geometry> Callback, Geometry Output);
