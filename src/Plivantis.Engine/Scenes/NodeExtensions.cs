namespace Plivantis.Engine;

/// <summary>Short forms for views, which return the node so that a tree stays one expression.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y)
        {
            node.Position = new Vector2(x, y);
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Hangs the node's own matching edge or corner at a point of its parent, and moves it from there.</summary>
        public T Pin(Anchor anchor, float x = 0, float y = 0)
        {
            node.Pivot = anchor.Middle;
            return node.CentreOn(anchor, x, y);
        }

        /// <summary>Hangs the node by its middle, so that it still scales and turns about that.</summary>
        public T CentreOn(Anchor anchor, float x = 0, float y = 0)
        {
            node.Anchor = anchor;
            return node.At(x, y);
        }

        /// <summary>Stretches the node over its parent.</summary>
        public T Fill(Insets margins = default)
        {
            node.Anchor = Anchor.Fill;
            node.Margins = margins;
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T SortedAt(SortingLayer layer, int order = 0)
        {
            node.Sorting = new Sorting(layer, order);
            return node;
        }

        /// <summary>Adds children and components.</summary>
        public T With(params ReadOnlySpan<SceneObject> parts)
        {
            foreach (var part in parts) node.Add(part);
            return node;
        }
    }
}
