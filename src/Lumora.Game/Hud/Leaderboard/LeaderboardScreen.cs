/*
 * Builds a fixed table of 101 rows when it loads and fades out when it closes. OnLoaded clones the
 * template once for each place, lets the slot fill itself in, and rebuilds the layout when all
 * rows are there. The back button and the back press both lead to Close, which locks the content,
 * fades it and only then passes the result to the base class.
 */
namespace Lumora.Hud;

/// <summary>A tournament made up on the device: the player first, then a hundred rivals with falling scores.</summary>
internal sealed class LeaderboardScreen : UIScreen<LeaderboardScreen, LeaderboardScreen.Parameters?>
{
    private const int Rows = 101;
    private const float FadeTime = 0.2f;

    [Serialized] internal required CanvasGroup _rootContent;
    [Serialized] internal required DadidButton _backButton;
    [Serialized] internal required LeaderboardSlot _lbSlotTemplate;
    [Serialized] internal UiRect? _lbSlotsViewport;
    [Serialized] internal required UiRect _lbSlotsRoot;
    [Serialized] internal required UiRect _lbSlotsContentRoot;
    [Serialized] internal UiRect? _lbSlotsBlueBack;
    [Serialized] internal required LocalizedTextModule _tournamentName;
    [Serialized] internal TextLabel? _leftTime;
    [Serialized] internal SceneObject? _bottomContent;

    private readonly List<LeaderboardSlot> _lbSlots = [];
    private Parameters? _parameters;
    private float _slotHeight;

    public static LeaderboardScreen? Current => UIScreenLayout.FindScreen<LeaderboardScreen>();

    public IReadOnlyList<LeaderboardSlot> Slots => _lbSlots;

    public float SlotHeight => _slotHeight;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        // The press is suppressed whether or not the screen closes, so one that comes during the
        // fade has no effect here.
        args.Suppress();
        if (_rootContent.Interactable)
            Close();
    }

    public override void Close(object? result = null)
    {
        // Once closing has begun, further calls end here and their results are dropped.
        if (IsClosing)
            return;

        ClosingStarted();
        _rootContent.Interactable = false;
        // Unscaled time lets the fade finish even when the game's time is stopped, and base.Close
        // waits for that end.
        _rootContent.TweenAlpha(0f, FadeTime).Unscaled().WithTarget(this).OnComplete(() => base.Close(result));
    }

    protected override void OnCreate() => _backButton.OnClick += () => Close();

    protected override void OnLoaded(Parameters? parameters)
    {
        base.OnLoaded(parameters);
        _parameters = parameters;
        _slotHeight = _lbSlotTemplate.UiRect.Height;
        _tournamentName.SetKey("tournament_name_key", forceUpdateView: true);
        for (var i = 0; i < Rows; i++)
        {
            var slot = _lbSlotTemplate.Clone(_lbSlotsContentRoot);
            slot.SceneObject.SetActive(true);
            // The index counts from 0 and places from 1: i = 0 is the player in place 1, i = 100
            // the last rival in place 101.
            slot.Initialize(i + 1, isPlayer: i == 0);
            _lbSlots.Add(slot);
        }

        UiLayout.Rebuild(_lbSlotsRoot);
    }

    /// <summary>The research lab's blueprints, which the table does not use.</summary>
    internal sealed record Parameters(IReadOnlyList<SettlementResearchLabBlueprint>? Blueprints = null);
}
