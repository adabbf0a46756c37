namespace Zuzori;

/// <summary>A line of text, dimmed while it is disabled or while the groups above it forbid interaction.</summary>
internal sealed class ConsoleText : SizedWidgetView
{
    private const float DisabledOpacity = 0.3f;

    [Serialized] internal required TextLabel _text;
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
