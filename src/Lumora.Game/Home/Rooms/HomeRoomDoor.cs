using System.Globalization;

namespace Lumora.Home;

/// <summary>
/// The locked way into a room. The next room's door shows its price, and sells the next home level, which opens it, to a hero
/// who walks up to it; a door further ahead shows a lock, which names the room to open first while the hero stands before it,
/// and for a while after a click on it in the editor.
/// </summary>
internal sealed class HomeRoomDoor : BehaviourTrigger<PlayerCharacter>
{
    private const float CaptionSeconds = 3f;
    private const float NearDistance = 3.5f;

    [Serialized] internal required Transform _priceAnchor;
    [Serialized] internal required Collider _trigger;
    [Serialized] internal required SceneObject _lockCanvas;
    [Serialized] internal required Collider _deadZone;
    [Serialized] internal UiRect? _lockFace;
    [Serialized] internal SceneObject? _lockCaption;
    [Serialized] internal LocalizedTextModule? _lockText;
    [Serialized] internal SceneObject? _priceSign;
    [Serialized] internal TextLabel? _priceSignText;

    private HomeShopPurchaseButton? _button;
    private bool _forPurchase;
    private float _explainedFor;

    public Bounds DeadZone => _deadZone.Bounds;

    public bool IsShowingButton => _button is not null;

    public bool IsLockShown => SceneObject.IsActive && _lockCanvas.IsActive;

    public bool IsExplainingLock => _lockCaption is { IsActive: true };

    /// <summary>Whether the lock is in sight: it gives way to the HUD, and to the screen's edge, where its door does.</summary>
    public bool IsLockSeen => IsLockShown && HudArea.Visibility(_lockFace ?? _lockCanvas.UiRect) > 0.5f;

    /// <summary>The lock's place on the screen, for a click that the editor's touch zone took first.</summary>
    public Rect LockScreenRect => (_lockFace ?? _lockCanvas.UiRect).ScreenRect;

    /// <summary>Shows what opens the room for a while; a click meanwhile begins the while again.</summary>
    public void ExplainLock()
    {
        if (_lockCaption is null || !IsLockSeen)
            return;

        _explainedFor = CaptionSeconds;
        PopCaption();
    }

    /// <summary>Gone once the room is open; usable while it is the next for sale; locked further ahead.</summary>
    public void UpdateState(bool roomAvailable, bool roomForPurchase)
    {
        SceneObject.SetActive(!roomAvailable);
        SwitchVolume(_trigger, roomForPurchase);
        _lockCanvas.SetActive(!roomForPurchase);
        _forPurchase = roomForPurchase;
        UpdatePriceSign();
    }

    /// <summary>The next room's price stands on its door while no button shows it.</summary>
    private void UpdatePriceSign()
    {
        if (_priceSign is null)
            return;

        var price = GameSettings.Instance.GetHomeUpgradePrice(GameSaveData.Instance.HomeLevel);
        var shown = _forPurchase && _button is null && price > 0;
        _priceSign.SetActive(shown);
        if (shown && _priceSignText is not null)
            _priceSignText.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowButton()
    {
        // Past the end of the price list there is nothing to sell, and a price of -1 would pay the player.
        var price = GameSettings.Instance.GetHomeUpgradePrice(GameSaveData.Instance.HomeLevel);
        if (_button is not null || price <= 0)
            return;

        _button = HomeShopPurchaseButton.Create(HomeShopPurchaseButtonType.Place, _priceAnchor, 0, price, Purchase);
        UpdatePriceSign();
    }

    public void HideButton()
    {
        if (_button is null)
            return;

        _button.Destroy();
        _button = null;
        UpdatePriceSign();
    }

    public void Purchase()
    {
        HideButton();
        GameSaveData.Instance.HomeLevel++;
        HomeRoomSet.Instance.UpdateRooms();
    }

    protected override void OnDisable()
    {
        _lockCaption?.SetActive(false);
        _explainedFor = 0f;
        base.OnDisable();
    }

    protected override void OnLateFrame()
    {
        if (_lockCaption is null)
            return;

        _explainedFor = MathF.Max(0f, _explainedFor - Time.UnscaledDelta);
        var shown = IsLockShown && (_explainedFor > 0f || IsHeroBefore());
        if (shown == _lockCaption.IsActiveSelf)
            return;

        _lockCaption.SetActive(shown);
        if (shown)
            PopCaption();
    }

    protected override void OnBeginInteraction(PlayerCharacter hero) => ShowButton();

    protected override void OnEndInteraction(PlayerCharacter hero) => HideButton();

    private bool IsHeroBefore() => Location.NullableInstance?.PlayerCharacter.OrNull() is { SceneObject.IsActive: true } hero
        && Vector2.Distance(hero.Transform.Position.XZ, Transform.Position.XZ) < NearDistance;

    /// <summary>The room whose door shows a price now, in the game's words; the rooms are opened in turn.</summary>
    private static string RoomToOpen()
    {
        var room = HomeRoomSet.NullableInstance?.Rooms.FirstOrDefault(room => GameSaveData.Instance.IsRoomForPurchase(room.Type));
        return (room is null ? "home_room_next_key" : $"home_room_{room.Type}_key").Localized();
    }

    private void PopCaption()
    {
        Tween.KillAll(this);
        _lockText?.SetArguments(RoomToOpen());
        _lockCaption!.SetActive(true);
        _lockCaption.Transform.LocalScale = new Vector3(0.3f);
        _lockCaption.Transform.TweenScale(1f, 0.25f).WithEase(Ease.OutBack).WithId(this);
    }
}
