using Korvel.Brannic.Core;

namespace Korvel.Analytics;

/// <summary>Stores events in files and forwards those to the gateway. The main thread never waits for it.</summary>
public static class Tracker
{
    internal const string Tag = nameof(Tracker);

    private static Parts? _parts;

    public static string SaveFolder => $"{App.DataFolder}/KorvelAnalyticsSDK/";

    /// <summary>Asked on worker threads before each upload. While it says no, files stay until they expire.</summary>
    public static Func<bool> MayUpload { get; set; } = () => true;

    /// <summary>The send pass that is under way, or else the last one.</summary>
    internal static Task Pass => _parts?.Sender.Pass ?? Task.CompletedTask;

    /// <summary>A later call takes the new values and restarts the timer; the queue and the open file stay.</summary>
    public static void Initialise(IConfig config, string proxyServer, string gatewayUrl)
    {
        EnloThreadExecutor.Initialize();
        AnalyticsApi.SetAnalyticsGatewayUrl(gatewayUrl);
        AnalyticsApi.ProxyServer = proxyServer;
        _parts = (_parts ?? Open(config)) with { Config = config };
        _parts.Sender.Configure(config);
    }

    public static void Start() => _parts?.Sender.Start();

    /// <summary>Stops the sending; events are still written.</summary>
    public static void Stop() => _parts?.Sender.Stop();

    public static void TrackEvent(OruEvent tracked) => Track(tracked.GetName(), tracked.ToJson);

    public static void TrackEventOptimized(AnalyticsEvent tracked) => Track(tracked.Name, tracked.ToJson);

    public static void FlushPendingEvents() => _parts?.Writer.Flush();

    /// <summary>Writes out what is buffered and gives up any upload, whose file the next run will find.</summary>
    internal static void Shutdown()
    {
        _parts?.Sender.Dispose();
        _parts?.Writer.Close();
        (_parts, MayUpload) = (null, () => true);
        AnalyticsApi.Reset();
    }

    private static Parts Open(IConfig config)
    {
        var folder = new EventFolder(SaveFolder);
        var writer = new EventFileWriter(folder);
        return new Parts(config, writer, new EventSender(folder, writer, config, App.Identifier));
    }

    private static void Track(string name, Func<string> toJson)
    {
        if (_parts is not (var config, var writer, _))
            AnalyticsLogger.WrappedLogError(Tag, $"Can't track event: {name} because the Tracker is not initialised");
        else if (config.EnabledEvents() is [_, ..] enabled && !enabled.Contains(name))
            AnalyticsLogger.WrappedLog(Tag, $"Event ignored: {name}");
        else
            EventFolder.Attempt(() => Save(name, toJson().Replace("\n", ""), writer, config));
    }

    private static void Save(string name, string line, EventFileWriter writer, IConfig config)
    {
        AnalyticsEventLogger.GetInstance().LogEvent(name, line);
        writer.Write(line, config);
    }

    private sealed record Parts(IConfig Config, EventFileWriter Writer, EventSender Sender);
}
