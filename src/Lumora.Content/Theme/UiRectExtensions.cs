namespace Lumora.Content;

/// <summary>What is chained after a piece of <see cref="Ui"/> to fill, size, place or get hold of it.</summary>
internal static class UiRectExtensions
{
    extension(UiRect rect)
    {
        private LayoutElement Element => rect.SceneObject.GetOrAdd<LayoutElement>();

        public UiRect Holding(params IEnumerable<UiRect> children)
        {
            foreach (var child in children)
                child.SetParent(rect, keepWorldPose: false);
            return rect;
        }

        /// <summary>Adds the children from left to right.</summary>
        public UiRect Row(params IEnumerable<UiRect> children) => rect.LineUp<RowLayout>().Holding(children);

        /// <summary>Adds the children from top to bottom.</summary>
        public UiRect Column(params IEnumerable<UiRect> children) => rect.LineUp<ColumnLayout>().Holding(children);

        public UiRect With(Component component)
        {
            rect.Add(component);
            return rect;
        }

        /// <summary>Hands out the first component of that type on or under the rectangle, or the rectangle itself.</summary>
        public UiRect Out<T>(out T component) where T : Component?
        {
            component = rect.GetAllInChildren<Component>(includeInactive: true).Prepend(rect).OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{rect.SceneObject} has no {typeof(T).Name}.");
            return rect;
        }

        public UiRect Out(out SceneObject sceneObject)
        {
            sceneObject = rect.SceneObject;
            return rect;
        }

        /// <summary>Gives it a canvas group, for the show and hide animations.</summary>
        public UiRect Grouped(out CanvasGroup group)
        {
            group = rect.SceneObject.GetOrAdd<CanvasGroup>();
            return rect;
        }

        public UiRect Named(string name)
        {
            rect.SceneObject.Name = name;
            return rect;
        }

        /// <summary>Inactive until code shows it; layouts close the gap meanwhile.</summary>
        public UiRect Hidden()
        {
            rect.SceneObject.SetActive(false);
            return rect;
        }

        /// <summary>Colours the image or text on the rectangle itself.</summary>
        public UiRect Tinted(Color color)
        {
            rect.Require<Graphic>().Color = color;
            return rect;
        }

        public UiRect Turned(float degrees)
        {
            rect.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            return rect;
        }

        public UiRect Sized(float width, float height) => rect.Wide(width).Tall(height);

        public UiRect Wide(float width)
        {
            rect.Width = rect.Element.MinWidth = rect.Element.PreferredWidth = width;
            rect.Element.FlexibleWidth = 0f;
            return rect;
        }

        public UiRect Tall(float height)
        {
            rect.Height = rect.Element.MinHeight = rect.Element.PreferredHeight = height;
            rect.Element.FlexibleHeight = 0f;
            return rect;
        }

        /// <summary>As wide as its column, or as its share of what the others in its row leave.</summary>
        public UiRect Grow(float share = 1f)
        {
            (rect.Element.MinWidth, rect.Element.PreferredWidth, rect.Element.FlexibleWidth) = (0f, 0f, share);
            return rect;
        }

        /// <summary>Takes the height that is left in a column.</summary>
        public UiRect GrowTall(float share = 1f)
        {
            rect.Element.FlexibleHeight = share;
            return rect;
        }

        /// <summary>Pins it inside an edge or corner of its parent, out of any layout. y goes up.</summary>
        public UiRect At(Alignment place, float x = 0f, float y = 0f)
        {
            rect.Element.IgnoresLayout = true;
            if (rect.Get<LayoutGroup>() is not null && rect.Get<SizeFitter>() is null)
                rect.Add(new SizeFitter { Horizontal = FitMode.Preferred, Vertical = FitMode.Preferred });
            return rect.Pin(place, new Vector2(x, y));
        }

        /// <summary>Like <c>At</c>, but by its middle: it straddles the edge as a badge does, and scales in place.</summary>
        public UiRect On(Alignment place, float x = 0f, float y = 0f)
        {
            rect.At(place, x, y).Pivot = new Vector2(0.5f);
            return rect;
        }

        /// <summary>Covers its parent, out of any layout.</summary>
        public UiRect Fill(Insets insets = default)
        {
            rect.Element.IgnoresLayout = true;
            return rect.Stretch(insets);
        }

        /// <summary>Where a text sits in its rectangle, or where a layout gathers its children.</summary>
        public UiRect Aligned(Alignment alignment)
        {
            rect.Get<TextLabel>()?.Alignment = alignment;
            rect.Get<LayoutGroup>()?.ChildAlignment = alignment;
            return rect;
        }

        /// <summary>Grows, with its content at the left.</summary>
        public UiRect Left() => rect.Grow().Aligned(Alignment.MiddleLeft);

        public UiRect Right() => rect.Grow().Aligned(Alignment.MiddleRight);

        public UiRect Padded(Insets padding)
        {
            rect.Require<LayoutGroup>().Padding = padding;
            return rect;
        }

        /// <summary>For a grid of rewards, whose short last row would look lopsided at the start.</summary>
        public UiRect CenteringLastRow()
        {
            rect.Require<GridLayout>().CentersLastRow = true;
            return rect;
        }

        public UiRect Spaced(float gap)
        {
            rect.Get<LinearLayout>()?.Spacing = gap;
            rect.Get<GridLayout>()?.Spacing = new Vector2(gap);
            return rect;
        }

        private UiRect LineUp<T>() where T : LinearLayout, new() => rect.Get<T>() is not null
            ? rect
            : rect.With(new T { Spacing = Theme.Gap, ControlsWidth = true, ControlsHeight = true });
    }
}
