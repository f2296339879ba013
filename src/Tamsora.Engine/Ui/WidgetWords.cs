namespace Tamsora.Engine.Ui;

/// <summary>Chainable settings, so that a layout reads as one expression.</summary>
public static class WidgetWords
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>The name that messages and tests know it by.</summary>
        public T Named(string name) => widget.Set(w => w.Name = name);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Set(w => w.Width = width);

        public T Tall(float height) => widget.Set(w => w.Height = height);

        public T AtLeast(float width, float height = 0) => widget.Set(w => w.MinSize = new Vector2(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.Set(w => w.MaxSize = new Vector2(width, height));

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float sides, float ends) => widget.Padded(sides, ends, sides, ends);

        public T Padded(float left, float top, float right, float bottom) =>
            widget.Set(w => w.Padding = new Insets(left, top, right, bottom));

        public T Margined(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Set(w => w.Margin = new Insets(left, top, right, bottom));

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grow(float weight = 1) => widget.Set(w => w.Weight = weight);

        public T Aligned(Align? x = null, Align? y = null) =>
            widget.Set(w => (w.AlignX, w.AlignY) = (x ?? w.AlignX, y ?? w.AlignY));

        /// <summary>Fills its place both ways.</summary>
        public T Stretched() => widget.Aligned(Align.Stretch, Align.Stretch);

        /// <summary>Floats at a corner, an edge or the middle of its parent, shifted right and down.</summary>
        public T At(Anchor anchor, float right = 0, float down = 0) => widget
            .Aligned((Align)((int)anchor % 3), (Align)((int)anchor / 3))
            .Set(w => (w.IsFloating, w.Nudge) = (true, new Vector2(right, down)));

        /// <summary>Floats over the whole of its parent.</summary>
        public T Covering() => widget.Stretched().Set(w => w.IsFloating = true);

        public T On(Plate plate) => widget.Set(w => w.Background = plate);

        public T Tinted(Color tint) => widget.Set(w => w.Tint = tint);

        public T Blocking() => widget.Set(w => w.BlocksInput = true);

        /// <summary>Leaves out the world pins that reach under it, so none is seen cut by its edge.</summary>
        public T KeepingPinsClear() => widget.Set(w => w.KeepsPinsClear = true);

        /// <summary>Starts inactive.</summary>
        public T Hidden() => widget.Set(w => w.Active = false);

        /// <summary>Shows only while a condition holds, which is asked only when the screen is drawn or touched.</summary>
        public T ShownWhen(Func<bool> condition) => widget.Set(w => w.Condition = condition);

        /// <summary>Updates the widget's looks whenever it is about to be seen, and never otherwise.</summary>
        public T Live(Action<T> refresh) => widget.Set(w => w.Refresh += () => refresh(w));

        public T With(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
            {
                widget.AddChild(child);
            }

            return widget;
        }

        public T With(Component component) => widget.Set(w => w.Add(component));

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
