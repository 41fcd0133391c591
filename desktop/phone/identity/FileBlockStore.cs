/*
 * Keeps one id in a JSON file and does its disk work on the background queue. A caller starts a
 * retrieval, polls the state until it is no longer pending, then takes the id. Stores and
 * deletions use the same queue, so a retrieval sees those posted before it.
 */
using System.Text.Json;
using Korvel.Identity.StickyId.Android;

namespace Terraloop.Desktop;

/// <summary>The block store as one file outside the installation. Calls are carried out later, in order.</summary>
internal sealed class FileBlockStore(string path, SerialQueue background) : IBlockStorePlugin
{
    private volatile StickyIdBlockStoreState _state;
    private volatile string? _retrievedId;

    public bool IsAvailable(IAppContext context) => true;

    public void StartRetrieve(IAppContext context)
    {
        // Set before posting; otherwise a quick Retrieve could finish first and have its result
        // overwritten by Pending.
        _state = StickyIdBlockStoreState.Pending;
        background.Post(Retrieve);
    }

    public int GetRetrieveState() => (int)_state;

    public string? GetRetrievedId() => _retrievedId;

    public void EnsureStored(IAppContext context, string id) => background.Post(() => Store(id));

    /// <summary>
    /// An empty id is written instead of removing the file, and Retrieve reports it as Empty.
    /// </summary>
    public void Delete(IAppContext context) => background.Post(() => Store(""));

    private void Retrieve()
    {
        // A null from Read can't tell a missing file from an unusable one, so existence is noted
        // first.
        var existed = File.Exists(path);
        _retrievedId = Read();
        // The state is set after the id, so whoever sees Found can already read the id.
        _state = _retrievedId switch
        {
            null when existed => StickyIdBlockStoreState.Failed,
            null or "" => StickyIdBlockStoreState.Empty,
            _ => StickyIdBlockStoreState.Found,
        };
    }

    private void Store(string id)
    {
        if (id != Read())
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(new Block(id), Json.Options), secret: true);
    }

    private string? Read() =>
        SafeFile.Read(path, content => JsonSerializer.Deserialize<Block>(content, Json.Stored), secret: true)
            ?.StickyId;

    private sealed record Block(string StickyId);
}
