using System.Globalization;

namespace Lumora.AI;

/// <summary>
/// The orb plate of the raid hub: resources turn into ascension orbs, one or ten at a time, drawn with pity from the
/// settings' table. The rune ring spins to the best orb of the batch and the orbs are granted when it stops; until then the
/// screen cannot be closed, so nothing that was paid for is lost.
/// </summary>
internal sealed class SphereRebornScreen : PopupScreen<SphereRebornScreen, object?, ResourceHintResult>
{
    public const string Placement = "spheres_reborn";
    private const float TapToSkipDelay = 1f;
    private const float RefreshDelay = 1f;

    /// <summary>Which of the ring's colours and which icon stand for an orb: the best orb first.</summary>
    internal static readonly IReadOnlyDictionary<ResourceType, int> SphereShifts = new Dictionary<ResourceType, int>
    {
        [ResourceType.OrbLegend] = 0,
        [ResourceType.OrbEpic] = 1,
        [ResourceType.OrbRare] = 2,
        [ResourceType.OrbUncommon] = 3,
    };

    private static readonly ResourceType[] Orbs =
        [ResourceType.OrbUncommon, ResourceType.OrbRare, ResourceType.OrbEpic, ResourceType.OrbLegend];

    [Serialized] internal DadidButton? _hintButton;
    [Serialized] internal required RunesCircleController _runesCircle;
    [Serialized] internal Image[] _sphereIcons = [];
    [Serialized] internal required Transform _shardsCounter;

    /// <summary>The storage whose shards the counter shows.</summary>
    [Serialized] internal EntityId? _playerStorageId;
    [Serialized] internal required TextLabel _rareCounterText;
    [Serialized] internal required TextLabel _epicCounterText;
    [Serialized] internal required SphereRebornButton _rebornButtonX1;
    [Serialized] internal required ResourceButtonView _rebornButtonX1View;
    [Serialized] internal required SphereRebornButton _rebornButtonX10;
    [Serialized] internal required ResourceButtonView _rebornButtonX10View;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required TextLabel _tapToSkipText;

    private SphereRebornResultScreen.Parameters? _drawn;
    private bool _isGranted;

    /// <summary>While drawn orbs wait for the ring to stop: they are paid for, and the screen stays until they are shown.</summary>
    public bool IsRevealing => _drawn is not null;

    private static GameSaveData Save => GameSaveData.Instance;

    public override void Close(ResourceHintResult result = ResourceHintResult.None)
    {
        if (!IsRevealing)
            base.Close(result);
    }

    /// <summary>Draws <paramref name="count"/> orbs, which the player has paid for, and spins the ring to the best of them.</summary>
    public void Reborn(int count)
    {
        if (count <= 0)
            return;

        // Paid for, whatever becomes of a draw still spinning.
        Grant();

        _touchBlocker.SceneObject.SetActive(true);
        _touchBlocker.Interactable = false;
        _tapToSkipText.SceneObject.SetActive(true);
        _tapToSkipText.Alpha = 0f;
        foreach (var icon in _sphereIcons)
            icon.SceneObject.SetActive(false);

        var drawn = new SphereRebornResultScreen.Parameters();
        for (var i = 0; i < count; i++)
            drawn.Orbs.Add(Save.GetNextSphereReborn());
        (_drawn, _isGranted) = (drawn, false);

        var shift = SphereShifts.GetValueOrDefault(drawn.Orbs.Max(), SphereShifts[ResourceType.OrbUncommon]);
        _runesCircle.Action(shift, () => OnRunesCircleFinished(shift));
        UpdateButtonsAvailability();
        Tween.After(TapToSkipDelay, EnableTapToSkip).WithId(_tapToSkipText).Unscaled();
    }

    public void Skip()
    {
        Tween.KillAll(_tapToSkipText);
        _runesCircle.Skip();
    }

    public void UpdateButtonsAvailability()
    {
        ShowAvailability(_rebornButtonX1View, ResourceSet.CanBeCovered(GameSettings.Instance.RebornPrice, GameSaveData.PlayerStorage));
        ShowAvailability(
            _rebornButtonX10View, ResourceSet.CanBeCovered(GameSettings.Instance.RebornPriceX10, GameSaveData.PlayerStorage));
        _rebornButtonX1.UpdateStateView();
        _rebornButtonX10.UpdateStateView();
    }

    /// <summary>The draws left until a rare and an epic orb are sure, in their colours.</summary>
    public void UpdateChanceCounters()
    {
        _rareCounterText.Text = Format("rare_counter_text_key", "#62BDFCFF", ResourceType.OrbRare);
        _epicCounterText.Text = Format("epic_counter_text_key", "#E547F7FF", ResourceType.OrbEpic);

        static string Format(string key, string color, ResourceType orb)
        {
            var text = key.Localized()
                .Replace("<rarity>", $"<color={color}><size=36>", StringComparison.Ordinal)
                .Replace("</rarity>", "</size></color>", StringComparison.Ordinal);
            var count = string.Format(
                CultureInfo.InvariantCulture, "<color=#F2D535FF><size=42>{0}</size></color>", Save.GetSphereRebornCounter(orb));
            return string.Format(CultureInfo.InvariantCulture, text, count);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _touchBlocker.Clicked += Skip;
    }

    protected override void OnLoaded(object? parameters)
    {
        _touchBlocker.SceneObject.SetActive(false);
        if (_playerStorageId.Exists())
            _shardsCounter.Get<ResourceCounter>()?.Initialize(_playerStorageId);
        _rebornButtonX1.SuccessPurchase += () => Reborn(1);
        _rebornButtonX10.SuccessPurchase += () => Reborn(GameSettings.Instance.MultiSphereRebornCount);
        _rebornButtonX1.NotEnough += OnNotEnough;
        _rebornButtonX10.NotEnough += OnNotEnough;

        _hintButton?.OnClick += () => AscensionOrbOddsScreen.Show();
        UpdateButtonsAvailability();
        UpdateChanceCounters();
        _tapToSkipText.SceneObject.SetActive(false);
        base.OnLoaded(parameters);
    }

    protected override void Dismiss() => Close(ResourceHintResult.None);

    // The price is paid at once, so a game saved during the spin, on a pause or a quit, holds the orbs too.
    protected override void OnEnable()
    {
        base.OnEnable();
        StorageService.Instance.AutoSaveStarted += Grant;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StorageService.Instance.AutoSaveStarted -= Grant;
        Grant();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var icon in _sphereIcons)
            Tween.KillAll(icon.Transform);
        Tween.KillAll(_tapToSkipText);
        Tween.KillAll(_shardsCounter);
        Tween.KillAll(_rebornButtonX1View);
    }

    private static void ShowAvailability(ResourceButtonView view, bool isAvailable)
    {
        if (isAvailable)
            view.SetActive();
        else
            view.SetNotAvailable();
    }

    private void EnableTapToSkip()
    {
        _touchBlocker.Interactable = true;
        _tapToSkipText.TweenAlpha(1f, 0.5f).WithId(_tapToSkipText).Unscaled();
    }

    private void OnRunesCircleFinished(int shift)
    {
        foreach (var (index, icon) in _sphereIcons.Index())
        {
            icon.SceneObject.SetActive(index == shift);
            if (index == shift)
                icon.ShowBounce(0.3f, 1.5f);
        }

        Grant();
        if (_drawn is { } drawn)
            SphereRebornResultScreen.Show(drawn);
        _drawn = null;
        UpdateChanceCounters();
        _touchBlocker.SceneObject.SetActive(false);
        _tapToSkipText.SceneObject.SetActive(false);
    }

    /// <summary>Puts the drawn orbs into the storage, once.</summary>
    private void Grant()
    {
        if (_drawn is not { } drawn || _isGranted || GameSaveData.NullableInstance is not { } save)
            return;

        _isGranted = true;
        foreach (var orb in drawn.Orbs)
            save.AddResource(GameSaveData.PlayerStorage, orb, 1, Placement, force: true);
        foreach (var orb in Orbs)
        {
            if (drawn.Orbs.Count(drawnOrb => drawnOrb == orb) is > 0 and var count)
                AnalyticsHelper.SphereReborn(orb, count);
        }
    }

    private void OnNotEnough(ResourceType type, int missing)
    {
        (StoreScreen.SnappingResource Section, string Source)? store = type switch
        {
            ResourceType.Money => (StoreScreen.SnappingResource.Coins, "reborn_screen_not_enough_coins"),
            ResourceType.Gold => (StoreScreen.SnappingResource.Gems, "reborn_screen_not_enough_gems"),
            ResourceType.Ticket => (StoreScreen.SnappingResource.Tickets, "reborn_screen_not_enough_tickets"),
            ResourceType.Scroll => (StoreScreen.SnappingResource.Scrolls, "reborn_screen_not_enough_scrolls"),
            _ => null,
        };
        if (store is var (section, source))
        {
            GameSession.Instance.ShowStore(source, section, forceHide: false);
            ScheduleRefresh();
        }
        else if (type == ResourceType.OrbsShards)
        {
            Helpers.Bounce(_shardsCounter);
            AscensionShardsHintScreen.Show(result =>
            {
                if (result != ResourceHintResult.None)
                    this.OrNull()?.Close(result);
            });
        }
        else
        {
            NotEnough.Resources();
        }
    }

    private void ScheduleRefresh()
    {
        Tween.KillAll(_rebornButtonX1View);
        Tween.After(RefreshDelay, UpdateButtonsAvailability).WithId(_rebornButtonX1View).Unscaled();
    }
}
