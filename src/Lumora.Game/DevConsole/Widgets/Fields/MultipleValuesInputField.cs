namespace Zuzori;

/// <summary>A field made of several number fields in one container.</summary>
internal abstract class MultipleValuesInputField<TSelf, TValue> : InputFieldBase<TSelf, TValue>, IConsoleInteractableWidget,
    ILayoutWidthApi, ILayoutHeightApi
    where TSelf : MultipleValuesInputField<TSelf, TValue>
{
    private protected readonly IConsoleContainerWidget _layout;

    protected MultipleValuesInputField(IConsoleContainerWidget layout) => _layout = layout;

    public UiRect RectTransform => _layout.RectTransform;

    public bool Visible { get => _layout.Visible; set => _layout.Visible = value; }

    public bool Interactable { get => _layout.Interactable; set => _layout.Interactable = value; }

    // The rows that hold the components have no sizes of their own to set, so these are the rows' layout element.
    public float MinWidth { get => Element.MinWidth; set => Element.MinWidth = value; }

    public float PreferredWidth { get => Element.PreferredWidth; set => Element.PreferredWidth = value; }

    public float FlexibleWidth { get => Element.FlexibleWidth; set => Element.FlexibleWidth = value; }

    public float MinHeight { get => Element.MinHeight; set => Element.MinHeight = value; }

    public float PreferredHeight { get => Element.PreferredHeight; set => Element.PreferredHeight = value; }

    public float FlexibleHeight { get => Element.FlexibleHeight; set => Element.FlexibleHeight = value; }

    private LayoutElement Element => _layout.RectTransform.SceneObject.GetOrAdd<LayoutElement>();

    /// <summary>Adds a labelled component field to the container.</summary>
    private protected FloatInputField AddComponent(string label, Action<FloatInputField> changed)
    {
        _layout.AddText(label).SetFixedWidth(40f);
        var field = _layout.AddFloatInputField();
        field.ValueChanged += changed;
        field.EndEdit += OnComponentEndEdit;
        return field;
    }

    private protected abstract bool IsDismissingEvents { get; }

    private void OnComponentEndEdit(FloatInputField field)
    {
        if (!IsDismissingEvents)
            RaiseEndEdit();
    }
}
