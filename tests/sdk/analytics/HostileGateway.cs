/*
 * Plays an HTTP server over a bare TCP socket on the loopback address, so that it can send answers
 * that break the protocol. The constructor starts the listener and the accept loop in Serve, which
 * gives every connection its own Exchange. That reads one whole request, counts it, and answers as
 * Mode says at that moment, so a test can change Mode between requests. Dispose cancels the token
 * that the reads, writes and the silent wait share.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Terraloop.Tests;

/// <summary>A gateway that misbehaves as it is told to, below HTTP, where a real server would not let it.</summary>
public sealed class HostileGateway : IDisposable
{
    public const int HugeBytes = 50 << 20;

    /// <summary>
    /// 16,384 bytes. HugeBytes is exactly 3,200 times this, so the Huge answer sends just the
    /// length it promised.
    /// </summary>
    private const int ChunkBytes = 16 << 10;

    /// <summary>
    /// Port 0 lets the system choose a free port. The real number is known only after Start, which
    /// the constructor calls before anyone can read Host.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _end = new();
    private readonly ConcurrentQueue<string> _delivered = [];
    private int _requests;

    public HostileGateway(Answer answer)
    {
        Mode = answer;
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public enum Answer
    {
        Fine,
        Endless,
        Huge,
        Cut,
        Garbled,
        Silent,
    }

    public Answer Mode { get; set; }

    public string Host => $"http://{_listener.LocalEndpoint}";

    /// <summary>
    /// Goes up once the whole body is in and before the answer starts, so a test can wait on it to
    /// know that the game is now waiting.
    /// </summary>
    public int Requests => _requests;

    /// <summary>The numbers of the events in the requests that were answered in full.</summary>
    public List<int> Delivered => [.. _delivered
        .SelectMany(body => JsonNode.Parse(body)!.AsArray())
        .Select(sent => (int)sent!["context"]!["n"]!)];

    public void Dispose()
    {
        _end.Cancel();
        _listener.Stop();
    }

    /// <summary>Ends with the exception that stopping the listener causes.</summary>
    private async Task Serve()
    {
        while (!_end.IsCancellationRequested)
        {
            var client = await _listener.AcceptTcpClientAsync();
            // Not awaited, since an Endless or Silent exchange would otherwise keep the next
            // connection from being accepted.
            _ = Task.Run(() => Exchange(client));
        }
    }

    private async Task Exchange(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var body = await ReadRequest(stream);
                Interlocked.Increment(ref _requests);
                await Respond(stream, Mode, body);
            }
            catch (Exception failure) when (failure is IOException or OperationCanceledException or SocketException)
            {
                // The game hung up, as it should on an answer that does not end.
            }
        }
    }

    private async Task Respond(NetworkStream stream, Answer mode, string body)
    {
        switch (mode)
        {
            case Answer.Fine:
                await Write(stream, "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nOK");
                // Queued after the write, so a body whose answer could not be written does not
                // count as delivered.
                _delivered.Enqueue(body);
                break;
            case Answer.Endless:
                await Write(stream, "HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n");
                // Has no end of its own: a failed write, when the game hangs up, or the cancelled
                // token leaves it by exception. A chunk starts with its size in hex, here 4000.
                for (var chunk = $"{ChunkBytes:x}\r\n{new string('x', ChunkBytes)}\r\n"; ;)
                    await Write(stream, chunk);
            case Answer.Huge:
                await Write(stream, $"HTTP/1.1 200 OK\r\nContent-Length: {HugeBytes}\r\n\r\n");
                for (var sent = 0; sent < HugeBytes; sent += ChunkBytes)
                    await Write(stream, new string('x', ChunkBytes));
                break;
            case Answer.Cut:
                // Promises 1000 bytes and sends 6. Returning then lets Exchange close the
                // connection.
                await Write(stream, "HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n{\"ok\":");
                break;
            case Answer.Garbled:
                await Write(stream, "\u0001\u00ff hello there, this is no HTTP at all\r\n\r\n");
                break;
            case Answer.Silent:
                await Task.Delay(Timeout.Infinite, _end.Token);
                break;
        }
    }

    /// <summary>
    /// Latin-1 turns each character up to U+00FF into one byte, so lengths counted in characters
    /// hold on the wire.
    /// </summary>
    private async Task Write(NetworkStream stream, string text) =>
        await stream.WriteAsync(Encoding.Latin1.GetBytes(text), _end.Token);

    private async Task<string> ReadRequest(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[ChunkBytes];
        int headEnd;
        while ((headEnd = IndexOfHeadEnd(received)) < 0)
            received.AddRange(buffer.AsSpan(0, await Read(stream, buffer)));

        var head = Encoding.Latin1.GetString([.. received.Take(headEnd)]);
        // "Content-Length:" is 15 characters long, and int.Parse accepts the space after it. The
        // request must carry this header, or First throws.
        var length = int.Parse(head.Split("\r\n")
            .First(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))[15..]);
        // The first reads may already have brought part of the body. The 4 is the blank line's
        // \r\n\r\n. Decoding waits for all bytes, so a UTF-8 character split between two reads
        // stays whole.
        while (received.Count < headEnd + 4 + length)
            received.AddRange(buffer.AsSpan(0, await Read(stream, buffer)));
        return Encoding.UTF8.GetString([.. received.Skip(headEnd + 4)]);
    }

    /// <summary>
    /// A read of 0 bytes means that the other side closed. Without the throw, the loops in
    /// ReadRequest would spin forever.
    /// </summary>
    private async Task<int> Read(NetworkStream stream, byte[] buffer) =>
        await stream.ReadAsync(buffer, _end.Token) is > 0 and var read ? read : throw new IOException("Hung up.");

    /// <summary>
    /// Returns the index of the first \r of the \r\n\r\n that ends the head, or -1 while it has not
    /// arrived.
    /// </summary>
    private static int IndexOfHeadEnd(List<byte> received)
    {
        for (var i = 0; i + 3 < received.Count; i++)
        {
            if (received[i] == '\r' && received[i + 1] == '\n' && received[i + 2] == '\r' && received[i + 3] == '\n')
                return i;
        }

        return -1;
    }
}
