namespace Enlo;

/// <summary>
/// The phone's classes by their full names. Each is an object that offers the class's static members through a typed
/// interface, or a function that stands for its constructor. The host defines those that it has. Main thread only.
/// </summary>
public static class AndroidBridge
{
    private static readonly Dictionary<string, object> Classes = [];

    public static void Define<T>(string className, T members)
        where T : class => Classes[className] = members;

    public static void Remove(string className) => Classes.Remove(className);

    /// <exception cref="TypeLoadException">The host has no such class.</exception>
    public static T FindClass<T>(string className)
        where T : class =>
        Classes.GetValueOrDefault(className) as T ?? throw new TypeLoadException($"Class not found: {className}");

    internal static void Reset() => Classes.Clear();
}
