using System.Collections.Concurrent;

namespace Korvel.Brannic.Core;

/// <summary>The log categories of one package. For any thread.</summary>
public sealed class LogContext
{
    private static readonly ConcurrentQueue<LogContext> Contexts = [];

    private readonly ConcurrentDictionary<string, LazyRef<LogCategory>> _categories = [];

    public LogContext(string name)
    {
        Name = name;
        Contexts.Enqueue(this);
    }

    public static IReadOnlyCollection<LogContext> All => Contexts;

    public string Name { get; }

    public LazyRef<LogCategory> GetOrCreateCategory(string name, LogChannelType channelType = LogChannelType.All) =>
        _categories.GetOrAdd(name, _ => new LazyRef<LogCategory>(() => new LogCategory(name, channelType)));
}
