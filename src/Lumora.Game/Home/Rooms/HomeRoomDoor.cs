namespace Lumora.Home;

/// <summary>The locked way into a room. The next room's door sells the next home level, which opens it.</summary>
internal sealed class HomeRoomDoor : BehaviourTrigger<PlayerCharacter>
{
    [Serialized] internal required Transform _priceAnchor;
    [Serialized] internal required Collider _trigger;
    [Serialized] internal required SceneObject _lockCanvas;
    [Serialized] internal required Collider _deadZone;

    private HomeShopPurchaseButton? _button;

    public Bounds DeadZone => _deadZone.Bounds;

    public bool IsShowingButton => _button is not null;

    /// <summary>Gone once the room is open; usable while it is the next for sale; locked further ahead.</summary>
    public void UpdateState(bool roomAvailable, bool roomForPurchase)
    {
        SceneObject.SetActive(!roomAvailable);
        _trigger.Enabled = roomForPurchase;
        _lockCanvas.SetActive(!roomForPurchase);
    }

    public void ShowButton()
    {
        // Past the end of the price list there is nothing to sell, and a price of -1 would pay the player.
        var price = GameSettings.Instance.GetHomeUpgradePrice(GameSaveData.Instance.HomeLevel);
        if (_button is not null || price <= 0)
            return;

        _button = HomeShopPurchaseButton.Create(HomeShopPurchaseButtonType.Place, _priceAnchor, 0, price, Purchase);
    }

    public void HideButton()
    {
        if (_button is null)
            return;

        _button.Destroy();
        _button = null;
    }

    public void Purchase()
    {
        HideButton();
        GameSaveData.Instance.HomeLevel++;
        HomeRoomSet.Instance.UpdateRooms();
    }

    protected override void OnBeginInteraction(PlayerCharacter hero) => ShowButton();

    protected override void OnEndInteraction(PlayerCharacter hero) => HideButton();
}
