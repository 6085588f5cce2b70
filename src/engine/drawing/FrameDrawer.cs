/*
 * Walks the object trees of the stage's scenes, gathers the running renderers as entries, sorts
 * these and lets each renderer add its triangles to one draw list. Both lists are reused, so what
 * Draw returns holds only until the next Draw on the same drawer.
 */
namespace Lumadine.Engine;

/// <summary>Finds the running renderers, sorts them, and has them fill a draw list.</summary>
internal sealed class FrameDrawer
{
    private readonly List<Entry> entries = [];

    public DrawList Triangles { get; } = new();

    public DrawList Draw(Camera camera, int width, int height)
    {
        Collect();
        Triangles.Begin(width, height, camera.ViewAt(width, height), camera.Background);
        foreach (var entry in entries)
        {
            if (entry.Order <= camera.HighestOrder)
            {
                Log.Guard((entry.Renderer, Triangles), static call => call.Renderer.Draw(call.Triangles));
            }
        }
        return Triangles;
    }

    public void Collect()
    {
        entries.Clear();
        for (int i = 0; i < Stage.Scenes.Count; i++)
        {
            Collect(Stage.Scenes[i].Roots, 0);
        }
        entries.Sort();
    }

    private void Collect(IReadOnlyList<SceneObject> siblings, float parentDepth)
    {
        for (int i = 0; i < siblings.Count; i++)
        {
            var member = siblings[i];
            // Skipping an inactive object leaves out its whole subtree.
            if (!member.IsActiveInScene)
            {
                continue;
            }
            float depth = parentDepth + member.LocalDepth;
            for (int k = 0; member.RendererCount > 0 && k < member.Components.Count; k++)
            {
                if (member.Components[k] is Renderer { IsRunning: true } renderer)
                {
                    // The count so far serves as the place in the walk, parents before their
                    // children.
                    entries.Add(new Entry(renderer, renderer.SortingOrder, depth, entries.Count));
                }
            }
            if (member.Children.Count > 0)
            {
                Collect(member.Children, depth);
            }
        }
    }

    public readonly record struct Entry(Renderer Renderer, int Order, float Depth, int Place) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            int byOrder = Order.CompareTo(other.Order);
            if (byOrder != 0)
            {
                return byOrder;
            }
            // Greater depth sorts first and so is drawn underneath: depths 2 and -1 compare as -2
            // and 1. Equal depths fall back on the place, because List.Sort does not keep equal
            // entries in order.
            int byDepth = (-Depth).CompareTo(-other.Depth);
            return byDepth != 0 ? byDepth : Place.CompareTo(other.Place);
        }
    }
}
