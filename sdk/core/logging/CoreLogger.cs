namespace Korvel.Brannic.Core;

public static class CoreLogger
{
    public static LogContext Context { get; } = new(nameof(CoreLogger));

    /// <summary>The services' main category.</summary>
    public static LogCategory Core { get; } = Context.GetOrCreateCategory("Core").Reference;

    /// <summary>Lines for remote adapters alone.</summary>
    public static LogCategory External { get; } =
        Context.GetOrCreateCategory("External", LogChannelType.Remote).Reference;
}
