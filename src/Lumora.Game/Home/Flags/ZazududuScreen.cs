/*
 * Edits a working copy of an island's flag and writes it to the save only through StoreFlag.
 * OnLoaded clones the saved flag, fills each list with buttons and opens the colour tab. A tab
 * press goes through TabButton to FlagPartType, whose setter shows the matching list; a picked
 * choice comes back to FlagPartWasSelected, which changes the copy and redraws the flag. The
 * island's name takes another path: it is saved as soon as its editing ends, so closing without
 * storing the flag does not undo it.
 */
namespace Lumora.Home;

/// <summary>
/// The island flag editor: the island's name, and its flag from a field colour, an emblem with its colour and a pattern with
/// its colour. The flag is stored by the close button or a tap beside the window; the back key drops the edits.
/// </summary>
internal sealed class ZazududuScreen : PopupScreen<ZazududuScreen, ZazududuScreen.Input?, ZazududuScreen.Result?>
{
    private const string PlaceholderKey = "island_name_key";

    [Serialized] internal required Image _shade;
    [Serialized] internal required Flag _flag;
    [Serialized] internal required UiRect _tabButtonsRoot;
    [Serialized] internal required UiRect _scrollsRoot;
    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal required DadidButton _changeIslandNameButton;
    [Serialized] internal required InputField _islandNameInputField;
    [Serialized] internal required LocalizedTextModule _placeHolderText;
    [Serialized] internal required Button _touchBlocker;

    private Input? _parameters;
    private FlagDataContainer? _flagData;
    private List<ZazududuFlagPartButton>? _tabButtons;
    private List<ZazududuScrollRect>? _scrolls;
    private ZazududuFlagPartType _flagPartType = ZazududuFlagPartType.None;

    public FlagDataContainer? FlagData => _flagData;
    /// <summary>
    /// Searched on first use and then kept, so tabs added to the root later are not seen.
    /// </summary>
    public IReadOnlyList<ZazududuFlagPartButton> TabButtons => _tabButtons ??= _tabButtonsRoot.GetAllInChildren<ZazududuFlagPartButton>(true);
    public IReadOnlyList<ZazududuScrollRect> Scrolls => _scrolls ??= _scrollsRoot.GetAllInChildren<ZazududuScrollRect>(true);
    public InputField NameField => _islandNameInputField;
    public DadidButton ChangeNameButton => _changeIslandNameButton;
    public DadidButton CloseButton => _closeButton;

    public ZazududuFlagPartType FlagPartType
    {
        get => _flagPartType;
        set
        {
            // Pressing the open tab again changes nothing. The field starts as None, so the first
            // real part always passes and builds the page.
            if (value == _flagPartType)
                return;

            _flagPartType = value;
            UpdatePage();
        }
    }

    private static GameSaveData Save => GameSaveData.Instance;
    private static GameSettings Settings => GameSettings.Instance;

    public static List<ZazududuButtonData> GetButtonsData(ZazududuFlagPartType flagPartType)
    {
        // Colour is tested first, since EmblemColor and PatternColor also hold the Emblem or
        // Pattern bit but need colours to choose from.
        if (flagPartType.HasFlag(ZazududuFlagPartType.Color))
            return [.. Settings.ZazududuColors.Select(color => new ZazududuButtonData { FlagPartType = flagPartType, ColorType = color.Type })];
        if (flagPartType.HasFlag(ZazududuFlagPartType.Emblem))
        {
            return
            [
                .. Settings.ZazududuEmblems.Where(emblem => emblem.Type != ZazududuEmblemType.Emblem_0)
                    .Select(emblem => new ZazududuButtonData { FlagPartType = flagPartType, EmblemType = emblem.Type }),
            ];
        }

        if (flagPartType.HasFlag(ZazududuFlagPartType.Pattern))
            return [.. Settings.ZazududuPatterns.Select(pattern => new ZazududuButtonData { FlagPartType = flagPartType, PatternType = pattern.Type })];
        return [];
    }

    public void TabButton(ZazududuFlagPartType type)
    {
        FlagPartType = type;
        // Compared for equality and not by bits, so that the Emblem tab stays idle while
        // EmblemColor is open.
        foreach (var tab in TabButtons)
            tab.ActiveState(tab.TypeFlags == type);
    }

    /// <summary>One colour list serves the three colour tabs.</summary>
    public void UpdatePage()
    {
        foreach (var list in Scrolls)
        {
            // With EmblemColor (3) open the Color bit is set, so just the lists typed exactly
            // Color (1) show. With Emblem (2) open, a list typed 2 passes as 2 & 2 = 2, and the
            // colour list fails as 1 & 2 = 0.
            var shown = _flagPartType.HasFlag(ZazududuFlagPartType.Color)
                ? list.TypeFlags == ZazududuFlagPartType.Color
                : (list.TypeFlags & _flagPartType) == _flagPartType;
            list.SceneObject.SetActive(shown);
        }
    }

    public void UpdateButtons()
    {
    }

    public void FlagPartWasSelected(ZazududuButtonData? data)
    {
        // The choice's bits must all be in the open tab. A colour (1) passes on EmblemColor, as 3
        // & 1 = 1, but is dropped on Emblem, as 2 & 1 = 0. This matters for a choice that is
        // reported after its cover has faded, when another tab may be open.
        if (data is null || _flagData is null || (_flagPartType & data.FlagPartType) != data.FlagPartType)
            return;

        // The open tab decides, not the data: the same colour button sets the field, emblem or
        // pattern colour, depending on where it was pressed.
        switch (_flagPartType)
        {
            case ZazududuFlagPartType.Color:
                _flagData.FlagColorType = data.ColorType;
                break;
            case ZazududuFlagPartType.Emblem:
                _flagData.FlagEmblemType = data.EmblemType;
                break;
            case ZazududuFlagPartType.EmblemColor:
                _flagData.FlagEmblemColorType = data.ColorType;
                break;
            case ZazududuFlagPartType.Pattern:
                _flagData.FlagPatternType = data.PatternType;
                break;
            case ZazududuFlagPartType.PatternColor:
                _flagData.FlagPatternColorType = data.ColorType;
                break;
        }

        // Redraws from the working copy; the save is not touched here.
        _flag.UpdateFlag(_flagData);
    }

    /// <summary>A click on the field itself edits it too; the button beside it is the same way in.</summary>
    public void OnChangeIslandNameButtonClick() => _islandNameInputField.Focus();

    /// <summary>
    /// Stores without closing, because the popup's own handler on the same button does that next.
    /// </summary>
    public void OnCloseButtonClicked() => StoreFlag();

    public void OnTouchBlockerClicked()
    {
        if (!TakesInput)
            return;

        // Switched off before storing, so that a second tap cannot store and close again while the
        // screen goes away.
        _touchBlocker.Enabled = false;
        StoreFlag();
        Close();
    }

    protected override void OnCreate()
    {
        UnloadUnusedAssetsAfterClose = false;
        _islandNameInputField.EditEnded += OnEndEdit;
        foreach (var tab in TabButtons)
            tab.TabWasPressed += TabButton;

        // Before the popup's own handler, which closes it.
        _closeButton.OnClick += OnCloseButtonClicked;
        _changeIslandNameButton.OnClick += OnChangeIslandNameButtonClick;
        _touchBlocker.Clicked += OnTouchBlockerClicked;
    }

    protected override void OnLoaded(Input? input)
    {
        _parameters = input;
        if (input is not null)
        {
            // The clone is what lets the back key drop the edits: changing the saved object itself
            // would keep them without StoreFlag.
            _flagData = Save.GetIslandFlagData(input.IslandId).Clone();
            _flag.Initialize(_flagData);
        }

        // The name goes by the current location and the flag by input.IslandId. They belong to the
        // same island when the caller passes the current location, as ZazududuScreenTrigger does.
        var name = Save.GetIslandShownName(Save.CurrentLocation);
        if (string.IsNullOrWhiteSpace(name))
        {
            _islandNameInputField.SetSilently("");
            _placeHolderText.SetKey(PlaceholderKey, forceUpdateView: true);
        }
        else
        {
            _islandNameInputField.SetSilently(name);
        }

        foreach (var list in Scrolls)
        {
            foreach (var data in GetButtonsData(list.TypeFlags))
            {
                // One clone of the template for each choice. The clone is activated explicitly, so
                // it shows whatever the state of the template.
                var choice = list.ButtonTemplate.Clone(list.Grid.Transform);
                choice.SceneObject.SetActive(true);
                choice.FlagPartWasSelected += FlagPartWasSelected;
                choice.Initialize(data);
            }

            // Hidden only after the cloning, so that the template does not stand in the grid as a
            // choice of its own.
            list.ButtonTemplate.SceneObject.SetActive(false);
        }

        // Runs once the lists are filled; it takes the page from None to Color, which shows the
        // colour list and lights its tab.
        TabButton(ZazududuFlagPartType.Color);
        base.OnLoaded(input);
        ForceRebuildLayoutImmediate();
    }

    protected override void OnClosed() => Save.ZazududuScreenWasShownEvent();

    protected override void OnDestroy()
    {
        _islandNameInputField.EditEnded -= OnEndEdit;
        base.OnDestroy();
    }

    private void StoreFlag()
    {
        // Opened without input, the screen has neither a working copy nor an island to store it
        // for, so nothing is written.
        if (_flagData is not null && _parameters is not null)
            Save.SetIslandFlagData(_parameters.IslandId, _flagData);
    }

    // The name is the player's own: stored as typed, even empty.
    private void OnEndEdit(string text) => Save.SetIslandName(Save.CurrentLocation, text);

    internal sealed record Input(string IslandId);

    internal sealed record Result(string IslandId, FlagDataContainer FlagData);
}
