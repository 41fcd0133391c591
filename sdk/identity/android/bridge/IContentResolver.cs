namespace Korvel.Identity.StickyId.Android;

public interface IContentResolver
{
    /// <returns>Null when nothing provides that content.</returns>
    ICursor? Query(Uri content, IReadOnlyList<string> selectionArguments);
}
