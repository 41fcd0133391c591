using System.Net;

namespace Korvel.Analytics;

/// <summary>Sends everything through port 8888 of a tester's machine, or else does as another proxy says.</summary>
public sealed class KorvelWebProxy(string proxyServer, IWebProxy? wrappedProxy = null) : IWebProxy
{
    public ICredentials? Credentials { get; set; } = CredentialCache.DefaultNetworkCredentials;

    public Uri? GetProxy(Uri destination) =>
        wrappedProxy is null ? new Uri($"http://{proxyServer}:8888") : wrappedProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => wrappedProxy?.IsBypassed(host) ?? false;
}
