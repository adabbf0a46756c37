/*
 * Binds a reusable row to one upgrade's descriptor and redraws it whenever that raises
 * UpgradeApplied. Create takes a row from the factory and hands it to Initialize, which drops the
 * former binding, subscribes to the new descriptor and fills buttons, texts and shade. The event
 * refreshes only the texts and the background; prices are redrawn by UpdateButtons, which the
 * purchase path calls after raising the saved level. Disabling the row releases the subscription
 * and the pulse, and only Initialize sets them up again.
 */
using System.Globalization;

namespace Lumora.Home;

/// <summary>One upgrade's row: what it is worth now and at its next level, and the buttons that buy that.</summary>
internal sealed partial class UpgradeElement : FactoryProduct
{
    /// <summary>
    /// Seconds for each half of the pulse, so a full swell and return takes 0.7.
    /// </summary>
    private const float PulseTime = 0.35f;

    [Serialized] internal required Image _icon;
    [Serialized] internal required LocalizedTextModule _nameText;
    [Serialized] internal required LocalizedTextModule _levelText;
    [Serialized] internal required LocalizedTextModule _description;
    [Serialized] internal required LocalizedTextModule _xpValue;

    /// <summary>Covers a locked row, and so keeps it from being bought.</summary>
    [Serialized] internal required SceneObject _shade;

    /// <summary>On the shade: what opens the row, the task by its card's words when a task holds it shut.</summary>
    [Serialized] internal LocalizedTextModule? _lockedText;

    [Serialized] internal required Graphic _back;
    [Serialized] internal required Graphic _front;
    [Serialized] internal Color _backColor = Color.White;
    [Serialized] internal Color _frontColor = Color.White;
    [Serialized] internal Color _tutorialBackColor = Color.White;
    [Serialized] internal Color _tutorialFrontColor = Color.White;
    [Serialized] internal required SceneObject _tutorialZoom;

    /// <summary>
    /// Null until Initialize. UpdateShade allows for that, but UpdateView and UpdateButtons rely on
    /// it being set.
    /// </summary>
    private IUpgradeDescriptor? _upgradeDescriptor;

    public UpgradeType Type { get; private set; } = UpgradeType.None;

    public bool IsShadeEnable { get => _shade.IsActiveSelf; set => _shade.SetActive(value); }

    private static GameSaveData Save => GameSaveData.Instance;

    private bool IsTutorial => Type == Save.TutorialUpgradeType;

    public static bool IsLocked(IUpgradeDescriptor upgrade) => upgrade.CurrentLevel == 0 || upgrade.IsLockedByMission();

    public static UpgradeElement Create(UpgradeType type)
    {
        var element = UpgradeElementFactory.Instance.Create();
        element.Initialize(type);
        return element;
    }

    public void Initialize(UpgradeType type)
    {
        // Has to run while the field still holds the former descriptor, or that one would go on
        // calling this row. The last price type is forgotten as well, so that another upgrade's
        // price does not count as a change and hold back taps.
        Release();
        (Type, _priceShown) = (type, null);
        if (IsTutorial)
            Pulse();
        UpdateBack();

        _upgradeDescriptor = GameSettings.Instance.GetUpgradeDescriptor(type);
        _upgradeDescriptor.UpgradeApplied += OnUpgradeApplied;
        // Needs the descriptor assigned above, since it reads the next level's price from it.
        UpdateButtons();
        _ticketRewardedVideoButtonModule.Initialize("", "");
        _icon.Sprite = _upgradeDescriptor.Icon;
        _nameText.SetKey(_upgradeDescriptor.NameKey);
        UpdateView();
        UpdateShade();
    }

    public void UpdateView()
    {
        var (upgrade, level) = (_upgradeDescriptor!, _upgradeDescriptor!.CurrentLevel);
        // The backpack bonus is added to both numbers, so their difference remains that of the
        // upgrade alone: a bonus of 5 with values 10 and 12 shows 15 and 17.
        var bonus = Type == UpgradeType.PlayerBagCapacity ? Save.CalculateFullBackpackBonus() : 0;
        _levelText.SetArguments(level);
        _description.SetArguments(
            string.Format(CultureInfo.CurrentCulture, "<color=#f84a58>{0}</color>", bonus + upgrade.GetCurrentLevelValue()),
            string.Format(CultureInfo.CurrentCulture, "<color=#07ba25>{0}</color>", bonus + upgrade.GetValue(level + 1)));
        // Shows the XP of the level about to be bought, the same figure Raise grants: at level 3
        // both ask for level 4.
        _xpValue.SetArguments($"+{GameSettings.Instance.GetXPForToolLevel(level + 1)}");
    }

    public void UpdateBack()
    {
        // The tutorial's upgrade is read from the save each time, so a row can stop being it while
        // shown; its endless pulse is then ended here.
        if (!IsTutorial)
            Tween.KillAll(_tutorialZoom);
        _tutorialZoom.SetActive(IsTutorial);
        (_back.Color, _front.Color) = IsTutorial ? (_tutorialBackColor, _tutorialFrontColor) : (_backColor, _frontColor);
    }

    public void UpdateShade()
    {
        // OnEnable can call this before Initialize has given the row a descriptor.
        if (_upgradeDescriptor is null)
            return;

        IsShadeEnable = IsLocked(_upgradeDescriptor);
        if (_lockedText is null || !IsShadeEnable)
            return;

        // A mission lock whose task cannot be found, or has no description, falls back to the
        // general text, as does a row at level 0 without a mission lock.
        if (_upgradeDescriptor.IsLockedByMission() && LockingTask() is { } task)
        {
            _lockedText.SetKey("upgrade_locked_by_task_key");
            _lockedText.SetArguments(task);
        }
        else
            _lockedText.SetKey("upgrade_locked_key");
    }

    /// <summary>The words of the task that holds this row shut, as its card shows them.</summary>
    private string? LockingTask() =>
        GameSettings.Instance.GetUpgradeContentDescriptor(Type)?.MissionLock is { Length: > 0 } id
        && MissionsManager.NullableInstance?.GetMission(id) is { DescriptionKey.Length: > 0 } mission
            ? string.Format(CultureInfo.CurrentCulture, mission.DescriptionKey.Localized(), mission.Condition.DescriptionTargetValue)
            : null;

    public void ShowTutorialTip()
    {
        // Points at whichever button UpdateButtons left switched on: the price button, or the coin
        // button of the pair that replaces it.
        var button = _resourceSetButtonModule.SceneObject.IsActiveSelf
            ? _resourceSetButtonModule.Transform
            : _currencyButtonModule2.Transform;
        TutorialController.Current?.HideAll();
        TutorialController.Current?.ClickTutorial.ShowBindedToUiObject(button);
    }

    /// <summary>
    /// A lock may have opened while the row was hidden, so the shade is worked out afresh.
    /// </summary>
    protected override void OnEnable() => UpdateShade();

    protected override void OnDisable() => Release();

    private void Release()
    {
        // Harmless when repeated or before the first Initialize: a null descriptor is skipped, and
        // removing a handler that is not attached does nothing.
        _upgradeDescriptor?.UpgradeApplied -= OnUpgradeApplied;
        Tween.KillAll(_tutorialZoom);
    }

    private void OnUpgradeApplied()
    {
        UpdateView();
        UpdateBack();
    }

    private void Pulse()
    {
        var zoom = _tutorialZoom.Transform;
        // A pulse killed midway leaves the scale between 1 and 1.1, so the new one starts from a
        // known size. It loops without end and stops only through KillAll with the id
        // _tutorialZoom.
        zoom.LocalScale = Vector3.One;
        Tween.Sequence()
            .Append(zoom.TweenScale(1.1f, PulseTime).WithEase(Ease.OutQuad))
            .Append(zoom.TweenScale(1f, PulseTime).WithEase(Ease.InQuad))
            .WithLoops(Tween.Endless).WithId(_tutorialZoom);
    }
}
