namespace Terraloop.Bench;

internal enum Finding
{
    Exception,

    /// <summary>There is no way on.</summary>
    Hang,

    /// <summary>The game goes on, but a player would call it a bug.</summary>
    Oddity,

    /// <summary>A trail was dropped for a reason that no closing rule gives.</summary>
    UnexplainedDrop,

    /// <summary>What was stored before a restart is not what the game holds after it.</summary>
    LostOnRestart,
}
