namespace Korvel.Analytics;

/// <summary>
/// Reads the body of an answer, but no further than a bound: a server that answers without end, or with more than it
/// could mean, would otherwise fill the memory.
/// </summary>
internal static class BoundedAnswer
{
    private const int ChunkBytes = 16 * 1024;

    /// <exception cref="HttpRequestException">The body is longer than the bound, or it broke off.</exception>
    public static async Task<byte[]> ReadAsync(HttpContent content, int longest, CancellationToken token)
    {
        if (content.Headers.ContentLength > longest)
            throw TooLong(longest);

        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        try
        {
            await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
            for (int read; (read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0;)
            {
                if (body.Length + read > longest)
                    throw TooLong(longest);
                body.Write(chunk, 0, read);
            }
        }
        catch (IOException broken)
        {
            throw new HttpRequestException(
                HttpRequestError.ResponseEnded,
                $"The answer broke off after {body.Length} bytes: {broken.Message}",
                broken);
        }

        return body.ToArray();
    }

    private static HttpRequestException TooLong(int longest) =>
        new(HttpRequestError.InvalidResponse, $"The answer is longer than the {longest} bytes that are read of it.");
}
