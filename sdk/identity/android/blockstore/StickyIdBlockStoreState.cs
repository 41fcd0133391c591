namespace Korvel.Identity.StickyId.Android;

/// <summary>How far a read has come. The plugin reports these numbers.</summary>
public enum StickyIdBlockStoreState
{
    Idle = 0,
    Pending = 1,
    Found = 2,
    Empty = 3,
    Failed = 4,
}
