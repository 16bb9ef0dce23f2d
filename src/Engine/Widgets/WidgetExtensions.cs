using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>Setters that return their widget, for use inside the expression that builds a layout.</summary>
public static class WidgetExtensions
{
    extension<T>(T self) where T : Widget
    {
        public T Sized(float side) => self.Sized(side, side);

        public T Sized(float width, float height) => self.Wide(width).High(height);

        public T Wide(float width)
        {
            self.Width = width;
            return self;
        }

        public T High(float height)
        {
            self.Height = height;
            return self;
        }

        public T Pivoted(Vector2 pivot)
        {
            self.Pivot = pivot;
            return self;
        }

        /// <summary>Puts the pivot at an offset (y up) from a point of the parent: a badge that sits on a corner.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            self.SetAnchor(anchor, null, new Vector2(x, y));
            return self;
        }

        /// <summary>
        /// Keeps the widget inside a side or corner of the parent. The distances count inwards from the sides that the anchor
        /// names; on an axis where it names the centre they are plain offsets.
        /// </summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            self.SetAnchor(anchor, anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));
            return self;
        }

        /// <summary>Covers the parent, less a margin.</summary>
        public T Fill(Insets margin = default)
        {
            self.Stretch(margin.Total.X, margin.Total.Y);
            return self.Docked(Anchor.BottomLeft, margin.Left, margin.Bottom);
        }

        /// <summary>Spans the parent's width, less a margin on each side, docked at <paramref name="anchor"/>.</summary>
        public T FillWidth(Vector2 anchor, float margin = 0, float y = 0)
        {
            self.Stretch(2 * margin, null);
            return self.Docked(anchor with { X = 0.5f }, 0, y);
        }

        /// <summary>Stops presses from reaching what lies beneath.</summary>
        public T Blocking()
        {
            self.TakesPointer = true;
            return self;
        }

        /// <summary>Continues the picture or shade into the window around the screen.</summary>
        public T Continued()
        {
            self.ContinuesPastScreen = true;
            return self;
        }

        /// <summary>Draws this and its children over the whole window, past the screen's edges.</summary>
        public T AcrossWindow()
        {
            self.AcrossWindow = true;
            return self;
        }

        public T Clipping(float cornerRadius = 0)
        {
            self.ClipsChildren = true;
            self.CornerRadius = cornerRadius;
            return self;
        }
    }

    extension<T>(T self) where T : Image
    {
        /// <summary>Continues another picture in place of this one into the window around the screen.</summary>
        public T Continued(string surroundName)
        {
            self.ContinuesPastScreen = true;
            self.Surround = self.Runtime.Sprites.Load(surroundName);
            return self;
        }

        public T Tinted(Color color)
        {
            self.Color = color;
            return self;
        }
    }

    extension<T>(T self) where T : Layout
    {
        public T Padded(Insets padding)
        {
            self.Padding = padding;
            return self;
        }

        public T Aligned(Vector2 anchor)
        {
            self.Alignment = anchor;
            return self;
        }
    }
}
