namespace Korvel.Identity.StickyId;

public interface IStickyIdStorage
{
    /// <summary>Whether a null from <see cref="Load"/> would truly mean that there is no id.</summary>
    bool IsReady();

    string? Load();

    /// <returns>Whether the id is durably stored.</returns>
    bool Save(string stickyId);

    /// <returns>Whether the id is gone.</returns>
    bool Delete();
}
