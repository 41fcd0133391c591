public static class ListUtils
{
    /// <summary>Destroys the object of every component, and empties the list.</summary>
    public static void ClearAndDestroy<T>(this List<T> list)
        where T : Component
    {
        foreach (var component in list)
            component.Object.Destroy();
        list.Clear();
    }
}
