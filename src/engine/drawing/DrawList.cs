namespace Linchpin.Engine.Drawing;

/// <summary>The renderers of a part of the hierarchy, put in the order they are drawn in.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];

    /// <summary>Adds the running renderers on and under an object, stopping at those that draw their own children.</summary>
    public void Gather(SceneObject root, Renderer? except = null, LayerMask? layers = null)
    {
        if (!root.Active)
        {
            return;
        }

        var first = entries.Count;
        var isSeen = layers?.Contains(root.Layer) ?? true;
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is not Renderer { IsRunning: true, HasSomethingToDraw: true } renderer || ReferenceEquals(renderer, except))
            {
                continue;
            }

            var takesOver = renderer.DrawsChildren && except is null;
            if (takesOver)
            {
                entries.RemoveRange(first, entries.Count - first);
            }

            if (isSeen)
            {
                entries.Add(new Entry(renderer, renderer.Order, renderer.Precedence, entries.Count));
            }

            if (takesOver)
            {
                return;
            }
        }

        var children = root.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Gather(children[i].Object, null, layers);
        }
    }

    /// <summary>Draws what was gathered and empties the list. One renderer's failure does not cost the picture.</summary>
    public void Draw(Painter painter)
    {
        entries.Sort();
        var depth = painter.Depth;
        foreach (var entry in entries)
        {
            try
            {
                entry.Renderer.Render(painter);
            }
            catch (Exception failure)
            {
                painter.RestoreTo(depth);
                Log.Failure(failure);
            }
        }

        entries.Clear();
    }

    private readonly record struct Entry(Renderer Renderer, int Order, float Precedence, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => (Order, Precedence, Sequence).CompareTo((other.Order, other.Precedence, other.Sequence));
    }
}
