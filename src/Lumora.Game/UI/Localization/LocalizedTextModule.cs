using System.Globalization;

namespace DadidTools;

/// <summary>Binds the label beside it to a key or a custom text, and redraws it when the language changes.</summary>
internal sealed partial class LocalizedTextModule : ComponentModule<TextLabel>
{
    [Serialized] internal string? _key;
    [Serialized] internal string? _inactiveServiceText;
    [Serialized] internal bool _allowFontOverriding = true;
    [Serialized] internal bool _allowFontSizeOverriding = true;
    [Serialized] internal bool _allowTextAlignmentOverriding = true;
    [Serialized] internal StringCaseOverriding _stringCaseOverriding;
    [Serialized] internal bool _nonBreakingSpaces;

    // Marked, or the clone of a label in use would take the language's overrides for its own look.
    [Serialized] private Font? _baseFont;
    [Serialized] private float _baseFontSize;
    [Serialized] private Alignment _alignment;

    private bool _dirty = true;
    private string? _customText;
    private CultureInfo? _customTextCulture;
    private Func<CultureInfo, string, string>? _formatter;

    public bool HasKey => !string.IsNullOrEmpty(_key);

    public bool HasCustomText => _customText is not null;

    public string? Key { get => _key; set => SetKey(value); }

    /// <summary>Setting it sets the custom text, or removes it when empty.</summary>
    public string? Text
    {
        get => _customText ?? (Service.IsEnabled ? Get<TextLabel>()?.Text : _inactiveServiceText);
        set
        {
            if (string.IsNullOrEmpty(value))
                RemoveCustomText();
            else
                SetCustomText(value);
        }
    }

    public string? InactiveServiceText
    {
        get => _inactiveServiceText;
        set
        {
            _inactiveServiceText = value;
            _dirty |= !Service.IsEnabled;
        }
    }

    /// <summary>Rewrites the text, given with its culture, before letter case and direction are applied.</summary>
    public Func<CultureInfo, string, string>? Formatter { get => _formatter; set => Change(ref _formatter, value); }

    public Alignment Alignment { get => _alignment; set => Change(ref _alignment, value); }

    public bool AllowFontOverriding { get => _allowFontOverriding; set => Change(ref _allowFontOverriding, value); }

    public bool AllowFontSizeOverriding { get => _allowFontSizeOverriding; set => Change(ref _allowFontSizeOverriding, value); }

    public bool AllowTextAlignmentOverriding
    {
        get => _allowTextAlignmentOverriding;
        set => Change(ref _allowTextAlignmentOverriding, value);
    }

    public StringCaseOverriding StringCaseOverriding
    {
        get => _stringCaseOverriding;
        set => Change(ref _stringCaseOverriding, value);
    }

    private static LocalizationService Service => LocalizationService.Instance;

    /// <summary>Sets a formatter that fills the text's placeholders.</summary>
    public void SetArguments(params object?[] args) => Formatter = (culture, text) => string.Format(culture, text, args);

    public void SetKey(string? key, bool forceUpdateView = false)
    {
        if (key == _key)
            return;

        _key = key;
        Mark(forceUpdateView);
    }

    public void SetKey(string? key, string? inactiveServiceText, bool forceUpdateView = false)
    {
        (_inactiveServiceText, _dirty) = (inactiveServiceText, true);
        SetKey(key, forceUpdateView);
    }

    public void SetCustomText(string? text, bool forceUpdateView = false) => SetCustomText(text, null, forceUpdateView);

    public void SetCustomText(LocalizedStringEntity entity, bool forceUpdateView = false) =>
        SetCustomText(entity.Value, entity.Culture, forceUpdateView);

    public void SetCustomText(string? text, CultureInfo? culture, bool forceUpdateView = false)
    {
        (_customText, _customTextCulture) = (text, culture ?? Service.CurrentCulture);
        Mark(forceUpdateView);
    }

    public void RemoveCustomText(bool forceUpdateView = false)
    {
        if (!HasCustomText)
            return;

        (_customText, _customTextCulture) = (null, null);
        Mark(forceUpdateView);
    }

    public void UpdateView(bool force = false)
    {
        if (_dirty || force)
            UpdateViewInternal();
    }

    protected override void OnCreate() => Service.ChangedCurrentCulture += OnCultureChanged;

    protected override void OnEnable()
    {
        base.OnEnable();
        CaptureBaseValues();
        if (Service.IsReady)
        {
            UpdateView();
            return;
        }

        // The lasting HUD is built before start-up runs the service, so every start has texts that wait here: that is
        // the plan, not worth a warning.
        Service.Ready += OnServiceReady;
    }

    // Late, so that a key set anywhere in a tick is on the picture of that tick.
    protected override void OnLateFrame() => UpdateView();

    protected override void OnDisable() => Service.Ready -= OnServiceReady;

    protected override void OnDestroy()
    {
        Service.ChangedCurrentCulture -= OnCultureChanged;
        _formatter = null;
    }

    private void OnCultureChanged() => _dirty = true;

    private void OnServiceReady()
    {
        Service.Ready -= OnServiceReady;
        UpdateViewInternal();
    }

    private void Mark(bool redrawNow)
    {
        _dirty = true;
        if (redrawNow)
            UpdateViewInternal();
    }

    private void Change<T>(ref T field, T value)
    {
        _dirty |= !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
    }
}
