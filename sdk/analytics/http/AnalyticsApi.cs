using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Korvel.Brannic.Core;

namespace Korvel.Analytics;

/// <summary>Posts batches of events to the gateway.</summary>
public static class AnalyticsApi
{
    internal const string Tag = "Analytics - Sender";

    /// <summary>
    /// The most of an answer that is read. The gateway answers with a few words; anything near this long is a fault.
    /// </summary>
    internal const int LongestAnswerBytes = 1 << 20;

    /// <summary>How long a gateway may take over one batch.</summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly LazyRef<HttpClient> DefaultHttpClient = new(MakeHttpClient);
    private static HttpClient? _httpClientOverride;

    /// <summary>Empty when there is no gateway.</summary>
    public static string AnalyticsGatewayUrl { get; private set; } = "";

    /// <summary>Has no effect once the default client has been made.</summary>
    public static string ProxyServer { get; set; } = "";

    public static HttpClient DefaultKorvelAnalyticsHttpClient => _httpClientOverride ?? DefaultHttpClient.Reference;

    private static AnalyticsEventLogger EventConsole => AnalyticsEventLogger.GetInstance();

    public static void SetAnalyticsGatewayUrl(string url) => AnalyticsGatewayUrl = url;

    public static void SetHttpClient(HttpClient? client) => _httpClientOverride = client;

    /// <param name="complete">Called once, on whichever thread ends the request; no status means no answer.</param>
    /// <returns>Why the batch was not delivered; null when it was, or when the request was given up to quit.</returns>
    public static async Task<string?> SendEvents(
        IReadOnlyList<string> lines,
        string bundleId,
        Action<bool, HttpStatusCode?> complete,
        CancellationToken quit = default)
    {
        AnalyticsLogger.Post(Tag, $"Send {lines.Count} event(s)");
        Answer answer;
        try
        {
            answer = await Post(lines, bundleId, quit).ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            complete(false, null);
            if (quit.IsCancellationRequested)
                return null;

            Record(lines, exception);
            return CauseOf(exception);
        }

        complete(answer.Succeeded, answer.Status);
        EnloThreadExecutor.Execute(() => Record(lines, answer));
        return answer.Succeeded ? null : $"the gateway answered {(int)answer.Status} {answer.Reason}";
    }

    internal static void Reset()
    {
        if (DefaultHttpClient.IsValueCreated)
            DefaultHttpClient.Reference.Dispose();
        DefaultHttpClient.Reset();
        (_httpClientOverride, AnalyticsGatewayUrl, ProxyServer) = (null, "", "");
    }

    private static HttpClient MakeHttpClient()
    {
        // Following a redirect would turn the POST into a GET, whose success would pass for a delivery.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        if (ProxyServer.Length > 0)
            handler.Proxy = new KorvelWebProxy(ProxyServer);
        return new HttpClient(new AnalyticsLoggingHandler(handler))
        {
            MaxResponseContentBufferSize = LongestAnswerBytes,
        };
    }

    private static async Task<Answer> Post(IReadOnlyList<string> lines, string bundleId, CancellationToken quit)
    {
        using var content = new ByteArrayContent(Encoding.UTF8.GetBytes($"[{string.Join(',', lines)}]"));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        content.Headers.Add("Charset", "UTF-8");
        content.Headers.Add("X-Korvel-App", bundleId);

        using var patience = new CancellationTokenSource(Patience, Time.Clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(quit, patience.Token);
        using var request = new HttpRequestMessage(HttpMethod.Post, AnalyticsGatewayUrl) { Content = content };
        using var response = await DefaultKorvelAnalyticsHttpClient
            .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, either.Token)
            .ConfigureAwait(false);
        var body = await BoundedAnswer.ReadAsync(response.Content, LongestAnswerBytes, either.Token)
            .ConfigureAwait(false);
        return new Answer(
            response.IsSuccessStatusCode,
            response.StatusCode,
            response.ReasonPhrase ?? "",
            response.ToString(),
            Encoding.UTF8.GetString(body));
    }

    private static void Record(IReadOnlyList<string> lines, Exception failure)
    {
        if (failure is not (HttpRequestException or WebException or OperationCanceledException))
            KorvelBrannic.LogException(failure);
        EnloThreadExecutor.Execute(() => EventConsole.LogEventsSentError(lines, failure.Message));
    }

    /// <summary>What the log says of a request that failed: each exception's message, the outer one first.</summary>
    private static string CauseOf(Exception failure)
    {
        if (failure is OperationCanceledException)
            return $"no answer came within {Patience.TotalSeconds:0} s";

        var messages = new List<string>();
        for (Exception? cause = failure; cause is not null; cause = cause.InnerException)
            messages.Add(cause.Message.TrimEnd('.'));
        return string.Join(": ", messages.Distinct());
    }

    private static void Record(IReadOnlyList<string> lines, Answer answer)
    {
        AnalyticsLogger.WrappedLog(Tag, $"Response: {answer.Text}");
        if (answer.Succeeded)
        {
            AnalyticsLogger.WrappedLog(Tag, $"Successfully pushed {lines.Count} events");
            EventConsole.LogEventsSentSuccessfully(lines);
        }
        else
        {
            AnalyticsLogger.WrappedLogError(Tag, $"Error when sending events: {answer.Status} {answer.Reason}");
            EventConsole.LogEventsSentError(lines, answer.Body.Length > 0 ? answer.Body : answer.Reason);
        }
    }

    private sealed record Answer(bool Succeeded, HttpStatusCode Status, string Reason, string Text, string Body);
}
