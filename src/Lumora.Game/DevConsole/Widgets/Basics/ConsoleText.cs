namespace Zuzori;

/// <summary>A line of text, dimmed while it is disabled or while the groups above it forbid interaction.</summary>
internal sealed class ConsoleText : BaseWidgetView, ILayoutWidthApi, ILayoutHeightApi
{
    private const float DisabledOpacity = 0.3f;

    [Serialized] internal required TextLabel _text;
    [Serialized] internal required LayoutElement _layoutElement;
    private bool _enabled = true;
    private bool _enabledInHierarhy = true;
    private Color _color;

    public string Text { get => _text.Text; set => _text.Text = value; }

    public Alignment TextAlignment { get => _text.Alignment; set => _text.Alignment = value; }

    /// <summary>The text's own switch; off, it is drawn faint, as it is when the groups above forbid interaction.</summary>
    public bool TextEnabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            UpdateView();
        }
    }

    /// <summary>The colour while enabled.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            UpdateView();
        }
    }

    public float MinWidth { get => _layoutElement.MinWidth; set => _layoutElement.MinWidth = value; }

    public float PreferredWidth { get => _layoutElement.PreferredWidth; set => _layoutElement.PreferredWidth = value; }

    public float FlexibleWidth { get => _layoutElement.FlexibleWidth; set => _layoutElement.FlexibleWidth = value; }

    public float MinHeight { get => _layoutElement.MinHeight; set => _layoutElement.MinHeight = value; }

    public float PreferredHeight { get => _layoutElement.PreferredHeight; set => _layoutElement.PreferredHeight = value; }

    public float FlexibleHeight { get => _layoutElement.FlexibleHeight; set => _layoutElement.FlexibleHeight = value; }

    public static ConsoleText Create() => InternalResources.CreateFromResource<ConsoleText>("Controls/ConsoleText");

    public ConsoleText SetTextAlignment(Alignment alignment)
    {
        TextAlignment = alignment;
        return this;
    }

    public ConsoleText SetColor(Color color)
    {
        Color = color;
        return this;
    }

    protected override void OnCreate() => _color = _text.Color;

    protected override void OnEnable() => FollowGroups();

    protected override void OnGroupsChanged() => FollowGroups();

    protected override void OnParentChanged() => FollowGroups();

    private void FollowGroups()
    {
        var allows = GetParentsAllowInteractions();
        if (allows == _enabledInHierarhy)
            return;

        _enabledInHierarhy = allows;
        UpdateView();
    }

    private void UpdateView() =>
        _text.Color = _enabled && _enabledInHierarhy ? _color : _color with { A = _color.A * DisabledOpacity };
}
