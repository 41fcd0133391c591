/*
 * Stands in for the block store plugin, with its state, contents and failures set by the test.
 * StartRetrieve only marks a read as pending, and the state then changes when Answer or Fail is
 * called.
 */
using Korvel.Identity.StickyId.Android;

namespace Terraloop.Tests;

/// <summary>A block store that answers a read only when the test says so.</summary>
internal sealed class ScriptedBlockStore : IBlockStorePlugin
{
    private StickyIdBlockStoreState _state;
    private string? _retrieved;

    public bool Available { get; set; } = true;

    public bool RefusesToStore { get; set; }

    public string? Held { get; set; }

    public int Reads { get; private set; }

    public int Stores { get; private set; }

    public void Answer() =>
        (_state, _retrieved) = (Held is null ? StickyIdBlockStoreState.Empty : StickyIdBlockStoreState.Found, Held);

    public void Fail() => _state = StickyIdBlockStoreState.Failed;

    public bool IsAvailable(IAppContext context) => Available;

    public void StartRetrieve(IAppContext context) => (_state, Reads) = (StickyIdBlockStoreState.Pending, Reads + 1);

    public int GetRetrieveState() => (int)_state;

    public string? GetRetrievedId() => _retrieved;

    /// <summary>
    /// The throw happens before either value is assigned, so a refused store leaves both Held and
    /// the count as they were.
    /// </summary>
    public void EnsureStored(IAppContext context, string id) =>
        (Held, Stores) = (RefusesToStore ? throw new IOException("Quota exceeded") : id, Stores + 1);

    public void Delete(IAppContext context) => Held = null;
}
