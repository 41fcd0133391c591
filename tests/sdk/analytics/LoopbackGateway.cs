using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Terraloop.Tests;

/// <summary>A real HTTP server that remembers what it was sent and answers as it is told to.</summary>
internal sealed class LoopbackGateway : IDisposable
{
    /// <summary>In place of a status: takes the request and never answers.</summary>
    public const int Hang = 0;

    private readonly ConcurrentQueue<Request> _requests = [];
    private HttpListener? _listener;

    public LoopbackGateway()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Host = $"http://{probe.LocalEndpoint}";
        }

        Open();
    }

    public string Host { get; }

    public int Status { get; set; } = 200;

    public IReadOnlyCollection<Request> Requests => _requests;

    public void Open()
    {
        var listener = _listener = new HttpListener { Prefixes = { $"{Host}/" } };
        listener.Start();
        _ = Task.Run(() => Serve(listener));
    }

    /// <summary>From now on connections are refused.</summary>
    public void Dispose()
    {
        _listener?.Close();
        _listener = null;
    }

    /// <summary>The numbers of the events in the requests that were given a status.</summary>
    public List<int> NumbersAnswered(int status) => [.. _requests
        .Where(request => request.Status == status)
        .SelectMany(request => JsonNode.Parse(request.Body)!.AsArray())
        .Select(sent => (int)sent!["context"]!["n"]!)];

    /// <summary>Ends with the exception that closing the listener causes.</summary>
    private async Task Serve(HttpListener listener)
    {
        while (true)
        {
            var exchange = await listener.GetContextAsync();
            var (asked, status) = (exchange.Request, Status);
            var body = await new StreamReader(asked.InputStream).ReadToEndAsync();
            _requests.Enqueue(new Request($"{asked.HttpMethod} {asked.RawUrl}", asked.Headers, body, status));
            if (status == Hang)
                continue;

            exchange.Response.StatusCode = status;
            exchange.Response.RedirectLocation = "/elsewhere";
            exchange.Response.KeepAlive = false;
            exchange.Response.Close();
        }
    }

    public sealed record Request(string Line, NameValueCollection Headers, string Body, int Status);
}
