/*
 * Fills three lists for one camera, which hold until the next Gather. A first pass over the active
 * renderers collects candidates and the solid cores of planets in view; a second drops what a core
 * hides and sorts the rest into visible items and casters. The caller may then add to Visible,
 * narrow the casters to the light's view and sort each list before drawing.
 */
using System.Runtime.InteropServices;

namespace Terraloop.Desktop.Rendering;

/// <summary>Sifts the scene for a camera: what it sees, and what may throw a shadow into its view.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> _candidates = [];
    private readonly List<Ball> _cores = [];
    /// <summary>
    /// Scratch space for Sort, kept to avoid a new list each time.
    /// </summary>
    private readonly List<long> _keys = [];

    public List<DrawItem> Visible { get; } = [];

    /// <summary>The planets among the visible items.</summary>
    public List<DrawItem> Planets { get; } = [];

    public List<DrawItem> Casters { get; } = [];

    public void Gather(Camera camera)
    {
        _candidates.Clear();
        _cores.Clear();
        Planets.Clear();
        Visible.Clear();
        Casters.Clear();

        var view = new Frustum(camera.View * camera.Projection);
        for (var i = 0; i < MeshRenderer.Active.Count; i++)
        {
            if (camera.Sees.Contains(MeshRenderer.Active[i].Object.Layer))
                Consider(MeshRenderer.Active[i], view);
        }

        // Without perspective there is no eye for a planet to hide things from.
        if (camera.OrthographicSize > 0)
            _cores.Clear();

        var eye = camera.Transform.Position;
        // Needs a pass of its own: a planet met late in the first pass may hide an item met early.
        foreach (ref var item in CollectionsMarshal.AsSpan(_candidates))
        {
            if (IsHidden(item.Extent, eye))
                continue;
            if (view.Touches(item.Extent))
                Visible.Add(item);
            // Not tied to the view test above, because something outside the picture can still
            // throw a shadow into it.
            if (item.CastsShadows)
                Casters.Add(item);
        }
    }

    /// <summary>
    /// Compacts the list in place, keeping its order. If B of A, B, C is outside, C moves to index
    /// 1 and the count becomes 2. The write index never passes the read index, so nothing unread is
    /// lost.
    /// </summary>
    public void KeepCastersIn(Frustum light)
    {
        var kept = 0;
        for (var i = 0; i < Casters.Count; i++)
        {
            if (light.Touches(Casters[i].Extent))
                Casters[kept++] = Casters[i];
        }

        CollectionsMarshal.SetCount(Casters, kept);
    }

    /// <summary>
    /// Computes each key once and moves the items along with their keys. The sort is not stable, so
    /// items with equal keys may end up in any order.
    /// </summary>
    public void Sort(List<DrawItem> items)
    {
        _keys.Clear();
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
            _keys.Add(item.SortKey);
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(items));
    }

    private void Consider(MeshRenderer renderer, in Frustum view)
    {
        if (renderer is not { Mesh: { Triangles.Length: > 0 } mesh, Material: { } material })
            return;

        var look = new Look(material, renderer.Overrides);
        var technique = Techniques.For(look, mesh);
        var item = new DrawItem(technique, mesh, look, renderer.Transform.ToWorld)
        {
            Extent = Ball.Around(renderer.Bounds),
            ReceivesShadows = renderer.ReceivesShadows,

            // A mask throws no shadow, but lets the light into its trench.
            CastsShadows = technique.CanCastShadows && (renderer.CastsShadows || !technique.WritesColour),
        };
        // A planet is measured by its hull instead of its renderer's bounds. Outside the view it
        // is dropped altogether, even as a caster, while other items stay candidates.
        if (material.Shader == Shaders.Planet)
        {
            item = item with { Extent = PlanetRadii.Hull(item) };
            if (!view.Touches(item.Extent))
                return;

            // Added before the hiding test, so a planet behind another is still listed here.
            Planets.Add(item);
            _cores.Add(PlanetRadii.Core(item));
        }

        _candidates.Add(item);
    }

    private bool IsHidden(Ball extent, Vector3 eye)
    {
        // A planet's own core is among these but can't hide it while the hull encloses the core.
        // At distance 5 a core of radius 3 has its horizon at 4, but the hull begins at 2 or
        // nearer.
        foreach (var core in _cores)
        {
            if (core.Hides(extent, eye))
                return true;
        }

        return false;
    }
}
