/// <summary>Keeps decorations that are not in use, by template, switched off below one container.</summary>
internal sealed class DecorationPool(SceneObject container)
{
    private readonly Dictionary<Func<SceneObject>, Queue<Decoration>> _free = [];

    public Decoration Take(Func<SceneObject> template)
    {
        // The first request for a template makes its queue, and Return relies on that: a
        // decoration can only go back to a pool that has already served its template.
        if (!_free.TryGetValue(template, out var free))
            free = _free[template] = [];
        if (free.TryDequeue(out var decoration))
            return decoration;

        // Reached only when none of this template is waiting.
        var made = template();
        made.Active = false;
        made.SetParent(container);
        return new Decoration(template, made);
    }

    public void Return(Decoration decoration)
    {
        decoration.Hide();
        _free[decoration.Template].Enqueue(decoration);
    }
}
