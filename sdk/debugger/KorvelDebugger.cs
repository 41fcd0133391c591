namespace Korvel.Brannic.Debugger;

public static class KorvelDebugger
{
    private static readonly List<CustomDebugger> Pages = [];

    public static void Register(CustomDebugger page) => Pages.Add(page);

    internal static void Reset() => Pages.Clear();
}
