public sealed partial class SkinZoneECS
{
    /// <summary>Keeps decorations that are not in use, by template, switched off below one container.</summary>
    private sealed class EntityPool(SceneObject container)
    {
        private readonly Dictionary<Func<SceneObject>, Queue<Entity>> _free = [];

        public Entity Take(Func<SceneObject> template)
        {
            if (!_free.TryGetValue(template, out var free))
                free = _free[template] = [];
            if (free.TryDequeue(out var decoration))
                return decoration;

            var made = template();
            made.Active = false;
            made.SetParent(container);
            return new Entity(template, made);
        }

        public void Return(Entity decoration)
        {
            // Hide kills a pop that is still delayed or running, which could otherwise go on
            // scaling the ornament after its next PopUp.
            decoration.Hide();
            // Take made this queue; a template that it never served would throw here, which
            // GiveBack catches and logs.
            _free[decoration.Template].Enqueue(decoration);
        }
    }
}
