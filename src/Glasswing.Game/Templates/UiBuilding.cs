namespace Glasswing.Game;

/// <summary>The words that place and dress a rectangle in a template.</summary>
public static class UiBuilding
{
    extension(SceneObject target)
    {
        /// <summary>Stops any stretching, and keeps the pivot.</summary>
        public SceneObject Sized(float width, float height) => target.Shaped(rect =>
        {
            if (rect.AnchorMin != rect.AnchorMax)
                rect.PinTo(rect.Pivot);
            rect.SizeDelta = new Vector2(width, height);
        });

        /// <summary>Holds one of its anchor points at an offset, with y up, from the same point of its parent.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0f, float y = 0f) =>
            target.Shaped(rect => rect.PinTo(anchor)).At(x, y);

        /// <summary>Gives it a box measured from its parent's top left corner, with y down, as on a drawing.</summary>
        public SceneObject Placed(float left, float top, float width, float height) =>
            target.Pinned(Anchor.TopLeft, left, -top).Sized(width, height);

        public SceneObject Stretched(float margin = 0f) => target.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float top, float right, float bottom, Vector2? pivot = null) => target.Shaped(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, pivot ?? Anchor.Centre);
            rect.SizeDelta = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
        });

        /// <summary>A band along one side of its parent: the inset away from it, and a margin short at each end.</summary>
        public SceneObject Along(Vector2 side, float thickness, float inset = 0f, float margin = 0f) => target.Shaped(rect =>
        {
            Vector2 inward = 2 * (Anchor.Centre - side);
            Vector2 across = Vector2.Abs(inward);
            Vector2 along = Vector2.One - across;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (side - along / 2, side + along / 2, side);
            rect.SizeDelta = across * thickness - along * (2 * margin);
            rect.AnchoredPosition = inward * inset;
        });

        public SceneObject Shaped(Action<UiRect> shape)
        {
            shape(target.Rect);
            return target;
        }

        /// <summary>Adjusts a component that the object, or the child at <paramref name="path"/>, already has.</summary>
        public SceneObject Set<T>(Action<T> adjust, string path = "") where T : class
        {
            adjust(target.Get<T>(path));
            return target;
        }

        public SceneObject Tinted(Color color) => target.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Lets the pointer through to what lies beneath.</summary>
        public SceneObject Decor() => target.Set<Graphic>(graphic => graphic.CatchesPointer = false);

        public SceneObject Aligned(Vector2 anchor) => target.Set<Text>(text => text.Alignment = anchor);

        public SceneObject Bold() => target.Set<Text>(text => text.Bold = true);

        public SceneObject Outlined() => target.Set<Text>(text => text.Outline = Theme.Ink);

        /// <summary>For an elite's string of names, which wraps only between them.</summary>
        public SceneObject KeepingNamesWhole() => target.Set<Text>(text => text.BreaksAfter = AffixLines.Separator);

        /// <summary>Leaves a widget to the pointer and to shortcuts: the keys pass it by, and it never takes the focus.</summary>
        public SceneObject PointerOnly() =>
            target.Set<QGUIWidget>(widget => (widget.navigateByParent, widget.canBeFocus) = (false, false));
    }
}
