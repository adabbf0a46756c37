namespace Lumora.Engine;

/// <summary>Shows the chosen option, and opens a list of all of them when clicked.</summary>
public class Dropdown : UiControl, IPointerClick
{
    /// <summary>Above the HUD and the screens; a canvas that is drawn higher still gets its lists above itself.</summary>
    private const int ListSortingOrder = 30000;

    [Serialized] private int _value;
    private SceneObject? _blocker;

    /// <summary>Raised when the index changes, from code as well.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Read each time the list opens, so its owner may go on changing it.</summary>
    [Serialized]
    public List<DropdownOption> Options { get; set; } = [];

    [Serialized]
    public TextLabel? Caption { get; set; }

    /// <summary>
    /// An inactive child, hanging below the control, that is cloned to open the list. It holds one <see cref="Toggle"/> with
    /// a label, which is repeated down its parent for each option; an image named "Icon" in it shows the option's image.
    /// </summary>
    [Serialized]
    public required UiRect Template { get; set; }

    /// <summary>The chosen option's index, or -1 for none.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Guard.Raise(ValueChanged, _value);
        }
    }

    /// <summary>The open list.</summary>
    public UiRect? List { get; private set; }

    public void SetSilently(int index)
    {
        _value = MathX.Clamp(index, -1, Options.Count - 1);
        RefreshCaption();
    }

    public void RefreshCaption() => Caption?.Text = Options.ElementAtOrDefault(_value)?.Text;

    public void Open()
    {
        if (List is not null || !CanOperate || Canvas.Of(Transform)?.Root is not { } canvas)
            return;

        var order = Math.Max(ListSortingOrder, canvas.SortingOrder + 2);
        var blocker = UiRect.Create("Blocker", canvas.Transform).Stretch();
        blocker.Add(new Canvas { OverridesSorting = true, SortingOrder = order - 1 });
        blocker.Add(new Image { Color = Color.Clear });
        blocker.Add(new Button()).Clicked += Close;
        _blocker = blocker.SceneObject;

        List = Template.Clone(Template.Parent);
        List.SceneObject.Name = "List";
        List.Add(new Canvas { OverridesSorting = true, SortingOrder = order });
        var labels = AddRows(List);
        List.SceneObject.SetActive(true);
        WidenToFit(List, labels, canvas.UiRect);
        if (List.GetRectIn(canvas.Transform).Y < canvas.UiRect.Rect.Y)
            List.LocalPosition += Vector3.Up * (UiRect.Rect.Max.Y - List.GetRectIn(Transform).Y);
    }

    public void Close()
    {
        foreach (var part in (ReadOnlySpan<SceneObject?>)[List?.SceneObject, _blocker])
        {
            part?.SetActive(false);
            part?.Destroy();
        }

        (List, _blocker) = (null, null);
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Open();

    protected override void OnStart() => RefreshCaption();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    /// <summary>
    /// A list as narrow as its control would shrink a long option's text past reading: it grows to the widest one, from the
    /// control's left edge and as far as the canvas goes, leftwards when the right edge comes first.
    /// </summary>
    private static void WidenToFit(UiRect list, List<TextLabel> labels, UiRect canvas)
    {
        var before = list.GetRectIn(canvas.Transform);
        var lacking = labels.Count == 0 ? 0f : labels.Max(label => label.PreferredWidth - label.UiRect.Width);
        var grow = MathF.Min(lacking, canvas.Rect.Width - before.Width);
        if (grow <= 0f)
            return;

        list.Width += grow;
        var after = list.GetRectIn(canvas.Transform);
        var left = MathX.Clamp(before.X, canvas.Rect.X, canvas.Rect.Max.X - after.Width);
        list.LocalPosition += list.Transform.Parent!.InverseTransformVector(canvas.Transform.TransformVector(Vector3.Right * (left - after.X)));
    }

    private List<TextLabel> AddRows(UiRect list)
    {
        var model = list.GetInChildren<Toggle>(includeInactive: true)
            ?? throw new InvalidOperationException($"The template of {this} has no toggle to repeat.");
        var (content, rowHeight) = ((UiRect)model.Transform.Parent!, model.UiRect.Height);
        var labels = new List<TextLabel>();
        foreach (var (index, option) in Options.Index())
        {
            var row = model.Clone(content);
            row.SceneObject.Name = option.Text;
            row.UiRect.PlaceFromStart(Axis.Vertical, index * rowHeight, rowHeight);
            if (row.GetInChildren<TextLabel>() is { } label)
            {
                label.Text = option.Text;
                labels.Add(label);
            }

            if (row.Transform.Find("Icon")?.Get<Image>() is { } icon)
                (icon.Sprite, icon.Enabled) = (option.Image, option.Image is not null);
            row.SetSilently(index == _value);
            row.ValueChanged += _ =>
            {
                Close();
                Value = index;
            };
        }

        model.SceneObject.SetActive(false);
        content.Height = Options.Count * rowHeight;
        if (content.Parent is UiRect viewport && content != list)
            list.Height -= MathF.Max(0f, viewport.Height - content.Height);
        return labels;
    }
}
