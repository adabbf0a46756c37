/*
 * Moves log records from LogRecordsCache into a list of rows, a batch each frame. Init starts
 * DrainRoutine, which passes each record to Add; Add fills a row, raises the count of its kind and
 * tells the overlay about errors and warnings. The filter is a bit mask that only
 * ChangeRecordsFilter alters: it hides rows without removing them, so hidden kinds still take up
 * places and are counted. OnCreate connects the buttons and the scroll area, whose handlers decide
 * whether the list follows new rows.
 */
using System.Globalization;

namespace Zuzori;

/// <summary>
/// The log on a console page: the latest 256 messages with their time, kind and caller, filtered by kind, counted, and each
/// shown whole on a tap. Errors and warnings also flash up on the overlay.
/// </summary>
internal sealed class LogConsolePage : ConsolePage
{
    public const string ResourcePath = "Pages/LogPage";
    public const string OverlayVisibleKey = "LogOverlay.Visible";
    public const int Capacity = 256;

    /// <summary>
    /// Three kinds share one button and one count; the switch in Add must group them in the same
    /// way.
    /// </summary>
    public const int ErrorMask = (1 << (int)LogType.Error) | (1 << (int)LogType.Assert) | (1 << (int)LogType.Exception);
    public const int WarningMask = 1 << (int)LogType.Warning;
    public const int InfoMask = 1 << (int)LogType.Log;

    [Serialized] internal required LogRecordView _rowTemplate;
    [Serialized] internal required LogOverlay _overlayTemplate;
    [Serialized] internal Sprite? _toolbarIcon;
    [Serialized] internal required NestedScrollRect _scroll;
    [Serialized] internal required DimensionsChangeHandler _contentSize;
    [Serialized] internal required LogRecordDetailsView _details;
    [Serialized] internal required ToolbarToggleButton _errorsButton;
    [Serialized] internal required ToolbarToggleButton _warningsButton;
    [Serialized] internal required ToolbarToggleButton _infoButton;
    [Serialized] internal required ToolbarToggleButton _clearButton;
    [Serialized] internal required ToolbarToggleButton _autoscrollButton;

    /// <summary>Says why the list is empty: nothing logged yet, or only kinds that the buttons leave out.</summary>
    [Serialized] internal TextLabel? _emptyNote;

    private LogOverlay? _overlay;
    private ToolbarToggleButton? _toolbarToggle;
    private bool _initialized;
    private bool _emptyNoteDue = true;
    private bool _overlayVisible = true;
    /// <summary>
    /// Only errors show at first; warnings and plain messages arrive as inactive rows until their
    /// buttons are turned on.
    /// </summary>
    private int _filter = ErrorMask;
    private int _errors;
    private int _warnings;
    private int _infos;
    private AutoscrollMode _autoscroll;
    private LogRecordsCache? _cache;

    public bool ShowErrors { get => (_filter & ErrorMask) != 0; set => SetShowErrors(value); }

    public bool ShowWarnings { get => (_filter & WarningMask) != 0; set => SetShowWarnings(value); }

    public bool ShowInfo { get => (_filter & InfoMask) != 0; set => SetShowInfo(value); }

    public bool OverlayVisible { get => _overlayVisible; set => SetOverlayVisible(value, keep: false); }

    public AutoscrollMode Autoscroll
    {
        get => _autoscroll;
        set
        {
            _autoscroll = value;
            _autoscrollButton.Value = value == AutoscrollMode.Enabled;
        }
    }

    /// <summary>
    /// Messages since the last Clear, whether or not their rows are shown or still exist: after 300
    /// errors the count is 300, though 256 rows remain.
    /// </summary>
    public (int Errors, int Warnings, int Infos) Counts => (_errors, _warnings, _infos);

    public LogOverlay? Overlay => _overlay;

    public UiRect Rows => _scroll.Content;

    public LogConsolePage SetShowErrors(bool show)
    {
        // Before Init only the mask and the button change; afterwards the existing rows are
        // switched as well.
        ChangeRecordsFilter(ErrorMask, show, _errorsButton, _initialized);
        return this;
    }

    public LogConsolePage SetShowWarnings(bool show)
    {
        ChangeRecordsFilter(WarningMask, show, _warningsButton, _initialized);
        return this;
    }

    public LogConsolePage SetShowInfo(bool show)
    {
        ChangeRecordsFilter(InfoMask, show, _infoButton, _initialized);
        return this;
    }

    /// <summary>
    /// Works only before Init, which uses this value when no stored choice exists.
    /// </summary>
    public LogConsolePage SetOverlayVisibleByDefault(bool visible)
    {
        _overlayVisible = visible;
        return this;
    }

    public void Init(IDevConsoleDesigner designer)
    {
        _overlay = _overlayTemplate.Clone();
        _overlay.SceneObject.Name = _overlayTemplate.SceneObject.Name;
        _overlay.Init();
        designer.Overlay.AddWidget(_overlay);

        _toolbarToggle = ConsoleUtils.CreateToolbarToggleButton("Log", _toolbarIcon).SetStateTexts("shown", "hidden");
        _toolbarToggle.ValueChanged += toggle => SetOverlayVisible(toggle.Value, keep: true);
        designer.Dashboard.AddToolbarWidget(_toolbarToggle);
        // Must be set before the call below, which otherwise would return before touching the
        // overlay and the toolbar switch.
        _initialized = true;

        SetOverlayVisible(ConsoleStateData.GetBool(OverlayVisibleKey, _overlayVisible), keep: false);
        // Kept in a field so that OnDestroy releases the very cache that was counted here, even if
        // Current has changed since.
        _cache = LogRecordsCache.Current;
        _cache?.IncReference();
        ConsoleUtils.StartRoutine(DrainRoutine());
    }

    /// <summary>
    /// With keep the choice is stored for later runs, as when the toolbar switch is used. Before
    /// Init the value is only remembered, and Init applies it.
    /// </summary>
    public void SetOverlayVisible(bool value, bool keep)
    {
        _overlayVisible = value;
        if (keep)
            ConsoleStateData.SetBool(OverlayVisibleKey, value);
        if (!_initialized)
            return;

        _overlay?.Visible = value;
        _toolbarToggle?.Value = value;
    }

    public void Clear()
    {
        LogRecordsCache.Current?.Clear();
        (_errors, _warnings, _infos) = (0, 0, 0);
        foreach (var row in Rows.GetAllInChildren<LogRecordView>(includeInactive: true))
        {
            // Detached first, because Add decides by the number of children whether to clone or to
            // reuse; a row waiting for its destruction must not be counted or picked.
            row.Transform.SetParent(null);
            row.SceneObject.Destroy();
        }

        _errorsButton.BottomText = _warningsButton.BottomText = _infoButton.BottomText = "0";
        _overlay?.ErrorsCounter.Clear();
        _overlay?.WarningsCounter.Clear();
        _emptyNoteDue = true;
    }

    /// <summary>What the list says while it shows no row.</summary>
    public string EmptyNote()
    {
        if (_errors + _warnings + _infos == 0)
            return "Nothing has been logged yet.";

        // With only errors turned on, no errors, 3 warnings and 2 plain messages, the text is "No
        // errors to show. Turn on Warnings or Info above for 5 messages." Kinds with a count of
        // zero are not suggested.
        var hidden = new List<string>(3);
        var count = 0;
        foreach (var (mask, name, kinds) in
            (ReadOnlySpan<(int, string, int)>)[(ErrorMask, "Errors", _errors), (WarningMask, "Warnings", _warnings), (InfoMask, "Info", _infos)])
        {
            if ((_filter & mask) != 0 || kinds == 0)
                continue;

            hidden.Add(name);
            count += kinds;
        }

        var shown = ShowErrors ? "No errors" : "Nothing";
        return hidden.Count == 0
            ? $"{shown} to show."
            : $"{shown} to show. Turn on {string.Join(" or ", hidden)} above for {Plural(count)}.";

        static string Plural(int count) => count == 1 ? "1 message" : $"{count.ToString(CultureInfo.InvariantCulture)} messages";
    }

    public void Add(LogRecord record)
    {
        var rows = Rows;
        LogRecordView row;
        // Hidden rows are children too, so the limit covers all kinds together. The click handler
        // is attached once per clone and reads the record at the moment of the tap, so a reused
        // row opens its new message.
        if (rows.Children.Count < Capacity)
        {
            row = _rowTemplate.Clone(rows);
            row.Click += view => _details.Show(view.Record);
        }
        else
        {
            row = rows.Children[0].Require<LogRecordView>();
            // The first child is the oldest row; moving it to the end makes it the newest and
            // leaves the next oldest first.
            row.Transform.SetAsLastSibling();
        }

        row.SetRecord(record);
        row.SceneObject.SetActive((_filter & LogUtils.MaskOf(record.LogType)) != 0);
        _emptyNoteDue = true;
        switch (record.LogType)
        {
            case LogType.Warning:
                _warningsButton.BottomText = Count(ref _warnings);
                _overlay?.WarningsCounter.Show(_warnings);
                break;
            case LogType.Log:
                _infoButton.BottomText = Count(ref _infos);
                break;
            case LogType.Error or LogType.Assert or LogType.Exception:
                _errorsButton.BottomText = Count(ref _errors);
                _overlay?.ErrorsCounter.Show(_errors);
                break;
        }
    }

    protected override void OnCreate()
    {
        // The buttons get their values before the handlers below are attached, so that setting
        // them up does not run those handlers.
        _errorsButton.Value = ShowErrors;
        _warningsButton.Value = ShowWarnings;
        _infoButton.Value = ShowInfo;
        _autoscrollButton.Value = _autoscroll == AutoscrollMode.Enabled;
        _errorsButton.BottomText = _warningsButton.BottomText = _infoButton.BottomText = "0";
        _scroll.Scrolled += OnScrolled;
        _scroll.InitializePotentialDrag += OnPotentialDrag;
        _contentSize.Changed += OnContentSizeChanged;
        _errorsButton.ValueChanged += button => ChangeRecordsFilter(ErrorMask, button.Value, button, updateView: true);
        _warningsButton.ValueChanged += button => ChangeRecordsFilter(WarningMask, button.Value, button, updateView: true);
        _infoButton.ValueChanged += button => ChangeRecordsFilter(InfoMask, button.Value, button, updateView: true);
        _clearButton.ValueChanged += OnClearClicked;
        _autoscrollButton.ValueChanged += OnAutoscrollChanged;
    }

    protected override void OnDestroy()
    {
        _scroll.Scrolled -= OnScrolled;
        _scroll.InitializePotentialDrag -= OnPotentialDrag;
        _contentSize.Changed -= OnContentSizeChanged;
        _clearButton.ValueChanged -= OnClearClicked;
        _autoscrollButton.ValueChanged -= OnAutoscrollChanged;
        // Pairs with IncReference in Init; without Init the field is null and nothing is released.
        _cache?.DecReference();
        _cache = null;
    }

    private static string Count(ref int count) => (++count).ToString(CultureInfo.InvariantCulture);

    private IEnumerable<Wait> DrainRoutine()
    {
        while (true)
        {
            // At most 256 records are taken per frame, as many as the list can hold, and the rest
            // wait for the next one. The loop has no end, so the page's existence is checked
            // before each record; a missing cache simply ends the batch.
            for (var i = 0; i < Capacity && this.Exists() && LogRecordsCache.Current?.TryDequeue(out var record) == true; i++)
                Add(record);
            UpdateEmptyNote();
            yield return Wait.Frame;
        }
    }

    private void ChangeRecordsFilter(int mask, bool enable, ToolbarToggleButton? button, bool updateView)
    {
        var filter = enable ? _filter | mask : _filter & ~mask;
        // Setting the button's value further down can raise ValueChanged and lead back here; the
        // mask is already stored by then, so that second call ends at this check.
        if (filter == _filter)
            return;

        _filter = filter;
        button?.Value = enable;
        if (!updateView)
            return;

        // Inactive rows must be included, as they are the ones that turning a kind on has to bring
        // back.
        foreach (var row in Rows.GetAllInChildren<LogRecordView>(includeInactive: true))
            row.SceneObject.SetActive((_filter & LogUtils.MaskOf(row.Record.LogType)) != 0);
        _emptyNoteDue = true;
        // Called here so that the note changes together with the rows and does not wait for the
        // next drain.
        UpdateEmptyNote();
    }

    // Once a frame at most: the rows are looked through only after something has changed.
    private void UpdateEmptyNote()
    {
        if (!_emptyNoteDue || !this.Exists() || _emptyNote is null)
            return;

        _emptyNoteDue = false;
        var rows = Rows.Children;
        var empty = true;
        // Stops at the first row switched on. The row's own switch is read, so the answer does not
        // depend on whether the page around it is showing.
        for (var i = 0; i < rows.Count && empty; i++)
            empty = !rows[i].SceneObject.IsActiveSelf;
        _emptyNote.SceneObject.SetActive(empty);
        if (empty)
            _emptyNote.Text = EmptyNote();
    }

    private void OnClearClicked(ToolbarToggleButton button)
    {
        // The toggle serves as a push button: it is switched back off at once, and the change that
        // this raises is ignored here.
        if (!button.Value)
            return;

        button.Value = false;
        Clear();
    }

    private void OnAutoscrollChanged(ToolbarToggleButton button)
    {
        // Off by the button stays off when the list reaches its end, because OnScrolled resumes
        // only after DisabledByScroll.
        _autoscroll = button.Value ? AutoscrollMode.Enabled : AutoscrollMode.DisabledByButton;
        if (button.Value)
            ScrollToEnd();
    }

    /// <summary>
    /// Sets the field and not the property, so the button keeps its look and its handler does not
    /// record DisabledByButton instead.
    /// </summary>
    private void OnPotentialDrag(PointerEvent pointer) => _autoscroll = AutoscrollMode.DisabledByScroll;

    private void OnScrolled(Vector2 position)
    {
        // Following resumes once the list is back at its end and no longer held. The explicit
        // scroll is needed because the button may still be on from before the drag, and then its
        // handler has no change to answer.
        if (!_scroll.IsDragging && _autoscroll == AutoscrollMode.DisabledByScroll && position.Y <= 0f && position.X <= 0.1f)
        {
            Autoscroll = AutoscrollMode.Enabled;
            ScrollToEnd();
        }
    }

    private void OnContentSizeChanged()
    {
        // Scrolling waits for the size change, since only then does the content's height include a
        // new or newly shown row.
        if (_autoscroll == AutoscrollMode.Enabled)
            ScrollToEnd();
    }

    private void ScrollToEnd()
    {
        // Movement left over from a drag would otherwise carry the list on from the position set
        // below.
        _scroll.StopMovement();
        var (content, viewport) = (_scroll.Content, _scroll.Viewport);
        // Content 1000 high in a viewport of 400 is moved by 600; content that fits stays where it
        // is.
        if (content.Height > viewport.Height)
            content.AnchoredPosition = new Vector2(0f, content.Height - viewport.Height);
    }
}
