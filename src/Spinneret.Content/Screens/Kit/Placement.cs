namespace Spinneret.Content.Screens.Kit;

/// <summary>
/// Places what the kit has added, and hands it back. Whatever is not given a size covers its parent. Distances are
/// canvas points with y up, so one from the top is negative; margins count inwards.
/// </summary>
public static class Placement
{
    extension<T>(T item) where T : IBoxed
    {
        /// <summary>Puts the same place of the item and of its parent together, then moves the item.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => item.Pinned(anchor, anchor, new(x, y));

        /// <summary>Puts the item's centre at a place of its parent: for what is scaled or turned, or sits on an edge.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) => item.Pinned(anchor, Anchor.Center, new(x, y));

        public T Sized(float side) => item.Sized(side, side);

        public T Sized(float width, float height)
        {
            var box = item.Box;
            if (box.AnchorMin != box.AnchorMax)
                item.At(Anchor.Center);

            box.Size = new(width, height);
            return item;
        }

        public T Stretched(float left, float top, float right, float bottom) =>
            item.Spanning(Anchor.BottomLeft, Anchor.TopRight, new(left, bottom), new(-right, -top));

        public T Stretched(float sides, float ends) => item.Stretched(sides, ends, sides, ends);

        public T Stretched(float margin = 0) => item.Stretched(margin, margin);

        /// <summary>
        /// A strip across the parent, <paramref name="inset"/> from its top and <paramref name="sides"/> from its sides.
        /// </summary>
        public T AlongTop(float height, float inset = 0, float sides = 0) =>
            item.Spanning(Anchor.TopLeft, Anchor.TopRight, new(sides, -inset - height), new(-sides, -inset));

        public T AlongBottom(float height, float inset = 0, float sides = 0) =>
            item.Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(sides, inset), new(-sides, inset + height));

        public T Turned(float degreesAnticlockwise)
        {
            item.Box.LocalAngles = new(0, 0, degreesAnticlockwise);
            return item;
        }

        public T Named(string name)
        {
            item.Box.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.Box.Active = false;
            return item;
        }

        /// <summary>Keeps its own place in a row, a column or a grid.</summary>
        public T OutsideLayout()
        {
            item.Box.IgnoresLayout = true;
            return item;
        }

        private T Pinned(Vector2 anchor, Vector2 pivot, Vector2 position)
        {
            var box = item.Box;
            (box.AnchorMin, box.AnchorMax, box.Pivot, box.Size) = (anchor, anchor, pivot, box.Size);
            box.AnchoredPosition = position;
            return item;
        }

        private T Spanning(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            var box = item.Box;
            (box.AnchorMin, box.AnchorMax) = (anchorMin, anchorMax);
            box.SetOffsets(offsetMin, offsetMax);
            return item;
        }
    }
}
