namespace TownWorks.Content;

/// <summary>Places, sizes and nests widgets. Every call returns its widget, so that a template reads as one expression.</summary>
public static class Placement
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Pins the widget's own point of that name to its parent's, then shifts it right and up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.At(anchor, pivot: anchor, x, y);

        public T At(Vector2 anchor, Vector2 pivot, float x = 0, float y = 0) => widget.Adjust(rect =>
        {
            rect.SetAnchors(anchor);
            (rect.Pivot, rect.AnchoredPosition, rect.IgnoresLayout) = (pivot, new Vector2(x, y), true);
        });

        /// <summary>Shifts the widget from its parent's middle.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Spans its parent's width, less a margin, at the top, middle or bottom.</summary>
        public T Across(Vector2 anchor, float y = 0, float margin = 0) => widget.At(anchor, 0, y).Wide(-2 * margin).Adjust(rect =>
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor with { X = 0 }, anchor with { X = 1 }, new(0, y)));

        /// <summary>Fills its parent, less a margin.</summary>
        public T Filling(Edges margin = default) => widget.Sized(0, 0).Adjust(rect =>
        {
            rect.IgnoresLayout = true;
            rect.Stretch(margin);
        });

        /// <summary>Fixes the size, also of a text or group that would take its content's.</summary>
        public T Sized(float width, float height)
        {
            widget.Owner.Get<Label>()?.FitsHeight = false;
            widget.Owner.Get<LayoutGroup>()?.FitsHeight = false;
            return widget.Wide(width).Adjust(rect => rect.Size = rect.Size with { Y = height });
        }

        /// <summary>Fixes the width only.</summary>
        public T Wide(float width)
        {
            widget.Owner.Get<Label>()?.FitsWidth = false;
            widget.Owner.Get<LayoutGroup>()?.FitsWidth = false;
            return widget.Adjust(rect => (rect.Size, rect.Expands) = (rect.Size with { X = width }, false));
        }

        /// <summary>Takes the width that its row or column has to give.</summary>
        public T Expanding() => widget.Wide(0).Adjust(rect => rect.Expands = true);

        public T Turned(float degrees) => widget.Adjust(rect => rect.Owner.LocalEulerAngles = new Vector3(0, 0, degrees));

        public T Hidden() => widget.Adjust(rect => rect.Owner.ActiveSelf = false);

        public T Named(string name) => widget.Adjust(rect => rect.Owner.Name = name);

        public T Holding(params Component[] children)
        {
            foreach (var child in children)
                widget.Owner.AddChild(child.Owner);
            return widget;
        }

        /// <summary>Adds children under those that it already has.</summary>
        public T Behind(params Component[] children)
        {
            for (int i = 0; i < children.Length; i++)
                widget.Owner.AddChild(children[i].Owner).SiblingIndex = i;
            return widget;
        }

        /// <summary>Adds components to the widget's own object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            widget.Owner.With(components);
            return widget;
        }

        /// <summary>Keeps hold of a widget in the middle of an expression.</summary>
        public T As(out T kept) => kept = widget;

        private T Adjust(Action<UIRect> change)
        {
            change(UIRect.Of(widget.Owner));
            return widget;
        }
    }

    extension<T>(T group) where T : LayoutGroup
    {
        public T Spaced(float spacing, Edges padding = default)
        {
            (group.Spacing, group.Padding) = (spacing, padding);
            return group;
        }
    }
}
