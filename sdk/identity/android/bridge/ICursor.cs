namespace Korvel.Identity.StickyId.Android;

/// <summary>The rows that answer a query.</summary>
public interface ICursor : IDisposable
{
    int ColumnCount { get; }

    /// <returns>False when there is no row.</returns>
    bool MoveToFirst();

    string? GetString(int column);
}
