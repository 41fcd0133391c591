namespace Terraloop.Bench;

internal enum Finding
{
    Exception,

    /// <summary>There is no way on.</summary>
    Hang,

    /// <summary>The game goes on, but a player would call it a bug.</summary>
    Oddity,
}
