namespace Korvel.Analytics;

/// <summary>
/// Logs how long each request took to its status. The body comes later, and may yet fail. It leaves out the address,
/// which may carry credentials.
/// </summary>
internal sealed class AnalyticsLoggingHandler(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var began = Time.Clock.GetTimestamp();
        var response = await base.SendAsync(request, token).ConfigureAwait(false);
        AnalyticsLogger.Post(
            AnalyticsApi.Tag,
            $"{request.Method} of {request.Content?.Headers.ContentLength} bytes: the status "
            + $"{(int)response.StatusCode} came after {Time.Clock.GetElapsedTime(began).TotalMilliseconds:0} ms");
        return response;
    }
}
