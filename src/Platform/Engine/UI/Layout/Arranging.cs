namespace Engine.UI;

/// <summary>Chainable words for where a widget goes and how it lays out its children.</summary>
public static class Arranging
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts that place of the widget on the same place of its parent, moved right by x and up by y.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var at = anchor.Fraction;
            (widget.Anchors, widget.Offset) = (new Rect(at.X, at.Y, at.X, at.Y), new(x, y));
            return widget;
        }

        public T Fill(Insets insets = default) => widget.Span(new(0, 0, 1, 1), insets);

        /// <summary>Stretches the widget along an edge of its parent, at its own thickness.</summary>
        public T Dock(Anchor edge, Insets insets = default)
        {
            var at = edge.Fraction;
            return widget.Span(edge is Anchor.Left or Anchor.Right ? new(at.X, 0, at.X, 1) : new(0, at.Y, 1, at.Y), insets);
        }

        /// <summary>Stretches the widget between fractions of its parent.</summary>
        public T Span(Rect fractions, Insets insets = default)
        {
            (widget.Anchors, widget.Insets) = (fractions, insets);
            return widget;
        }

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float? width)
        {
            widget.Width = width;
            return widget;
        }

        public T Tall(float? height)
        {
            widget.Height = height;
            return widget;
        }

        public T Growing(float weight = 1)
        {
            widget.Grow = weight;
            return widget;
        }

        public T AsRow(float spacing = 0, Insets padding = default, Anchor align = Anchor.Left)
        {
            widget.Stack = new(IsRow: true, spacing, padding, align);
            return widget;
        }

        public T AsColumn(float spacing = 0, Insets padding = default, Anchor align = Anchor.Top)
        {
            widget.Stack = new(IsRow: false, spacing, padding, align);
            return widget;
        }

        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Node.Active = false;
            return widget;
        }
    }
}
