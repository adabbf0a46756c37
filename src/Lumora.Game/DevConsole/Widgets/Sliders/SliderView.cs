namespace Zuzori;

/// <summary>A horizontal slider with room for its value's text at the right end.</summary>
internal sealed class SliderView : SizedWidgetView
{
    [Serialized] internal required Slider _slider;
    [Serialized] internal required TextLabel _text;
    [Serialized] internal bool _valueViewVisible = true;
    private float _valueViewWidth = 80f;

    public Slider Slider => _slider;

    public TextLabel Text => _text;

    public bool ValueViewVisible
    {
        get => _valueViewVisible;
        set
        {
            _valueViewVisible = value;
            UpdateValueView();
        }
    }

    public float ValueViewWidth
    {
        get => _valueViewWidth;
        set
        {
            _valueViewWidth = value;
            UpdateValueView();
        }
    }

    public static SliderView Create() => InternalResources.CreateFromResource<SliderView>("Controls/SliderView");

    /// <summary>The slider ends where the value's text begins, and the text is as wide as the room kept for it.</summary>
    public void UpdateValueView()
    {
        var width = _valueViewVisible ? _valueViewWidth : 0f;
        _slider.UiRect.OffsetMax = new Vector2(-width, 0f);
        _text.SceneObject.SetActive(_valueViewVisible);
        var label = _text.UiRect;
        (label.AnchorMin, label.AnchorMax) = (label.AnchorMin with { X = 1f }, label.AnchorMax with { X = 1f });
        label.Pivot = label.Pivot with { X = 1f };
        label.AnchoredPosition = label.AnchoredPosition with { X = 0f };
        label.SetSize(Axis.Horizontal, width);
    }

    protected override void OnCreate() => _valueViewWidth = _text.UiRect.Width;
}
