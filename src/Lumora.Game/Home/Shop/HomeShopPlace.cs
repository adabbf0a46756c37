/*
 * Runs one selling spot as a cycle driven by UpdateProduct, which reads the saved container and
 * either sets up a product or calls EmptyPlace. Products arrive through the OnProductCreated
 * callback, and the price button appears only while the hero stands inside. A paid product is
 * recorded in the save, packed by a routine and followed by another UpdateProduct. When that
 * leaves a wait, the timer calls UpdateProduct again at its end. Initialize must come first, from
 * the parent HomeShop or from OnCreate.
 */
namespace Lumora.Home;

/// <summary>
/// A place that shows one home product for sale. It may first have to be unlocked; once its product is bought it stands
/// empty for a while, and then shows the next.
/// </summary>
internal sealed partial class HomeShopPlace : BehaviourTrigger<PlayerCharacter>, IResourceHolder
{
    private const int PaymentFlights = 10;

    [Serialized] internal required EntityId _entityId;
    [Serialized] internal required SceneObject _decorPlaceMesh;
    [Serialized] internal required SceneObject _wallPlaceMesh;
    [Serialized] internal required Transform _commonPlace;
    [Serialized] internal required Transform _decorPlace;
    [Serialized] internal required Transform _wallPlace;
    [Serialized] internal required ResourceIndicator _priceLabel;
    [Serialized] internal required HomeShopTimer _homeShopTimer;
    [Serialized] internal required SceneObject _newItem;
    [Serialized] internal LimitedResourceReceiver? _receiver;
    [Serialized] internal required SceneObject _outOfStock;

    private readonly Dictionary<HomeShopPurchaseButtonType, HomeShopPurchaseButton> _buttons = [];
    private HomeProduct? _product;
    private HomePartEconomyDescriptor? _economyDescriptor;
    private HomePartContentDescriptor? _contentDescriptor;
    /// <summary>
    /// Filled by Initialize, so that has to run before UpdateProduct or OnSkipTimer.
    /// </summary>
    private HomeShopPlaceContainer _container = null!;
    private Routine? _payRoutine;
    private bool _initialized;

    public new string Id => _entityId.Id;
    public LimitedResourceReceiver? Receiver => _receiver;
    /// <summary>
    /// A place without a receiver needs no unlocking and counts as purchased. So wherever this is
    /// false, _receiver is not null.
    /// </summary>
    public bool Purchased => _receiver?.IsFull() ?? true;
    public bool HasInteriorObject => _product.Exists() && _product.SceneObject.IsActive;
    public HomeProduct? Product => _product;
    public bool IsShowingTimer => _homeShopTimer.IsActive;
    public bool IsOutOfStock => _outOfStock.IsActiveSelf;

    public HomeShopPurchaseButton? ButtonOf(HomeShopPurchaseButtonType type) => _buttons.GetValueOrDefault(type);

    public Transform GetPose(ResourceType type) => Transform;

    public void Initialize()
    {
        // A second call would subscribe OnPlacePurchase to the receiver twice.
        if (_initialized)
            return;

        _initialized = true;
        _container = GameSaveData.Instance.GetHomeShopPlaceContainer(Id);
        if (!Purchased)
            _receiver!.Full += OnPlacePurchase;
        else
            _receiver?.SceneObject.SetActive(false);
        UpdateProduct();
    }

    public void UpdateProduct()
    {
        if (!Purchased)
        {
            EmptyPlace();
            return;
        }

        string id;
        // Three cases: a Timeout of zero asks the save for the next product, a running Timeout
        // without a product keeps the place empty, and one with a product shows that product
        // again.
        if (_container.Timeout == 0f)
        {
            id = GameSaveData.Instance.GetNextShopPlaceProduct(Id);
            if (id == "")
            {
                EmptyPlace();
                return;
            }
        }
        else if (!_container.HasProduct)
        {
            EmptyPlace();
            return;
        }
        else
        {
            id = _container.Product;
        }

        ShowTimer(false);
        _outOfStock.SetActive(false);
        _priceLabel.SceneObject.SetActive(true);
        var settings = GameSettings.Instance;
        (_economyDescriptor, _contentDescriptor) = (settings.GetHomePartEconomyDescriptor(id), settings.GetHomePartContentDescriptor(id));
        if (_contentDescriptor is null)
            return;

        var tag = _contentDescriptor.Tag;
        var stand = tag switch
        {
            HomeRoomSet.WallTag => _wallPlace,
            HomeRoomSet.TabletopTag => _decorPlace,
            _ => _commonPlace,
        };
        // Has to come before the creation below, because OnProductCreated destroys the newcomer
        // while _product still exists.
        ClearProduct();
        switch (HomeProduct.ShapeOf(_contentDescriptor))
        {
            case HomeProductShape.Floor:
                HomeFloor.Create(id, stand.Position, OnProductCreated);
                break;
            case HomeProductShape.Furniture:
                CreateInteriorObject(stand);
                break;
            case HomeProductShape.Wall:
                HomeWall.Create(id, stand.Position, stand.Right, false, OnProductCreated);
                break;
        }

        _decorPlaceMesh.SetActive(tag == HomeRoomSet.TabletopTag);
        _wallPlaceMesh.SetActive(tag == HomeRoomSet.WallTag);
        _priceLabel.Init(ResourceType.Money, _economyDescriptor?.Price ?? 0);
        // Works only if the product has already been delivered. Otherwise CanSell is false here,
        // and OnProductCreated shows the button later.
        if (IsHeroInside)
            ShowProductButton(true);
    }

    public void EmptyPlace()
    {
        _decorPlaceMesh.SetActive(false);
        _wallPlaceMesh.SetActive(false);
        _priceLabel.SceneObject.SetActive(false);
        ClearProduct();
        // A place still to be unlocked has no wait to show, and its out-of-stock sign is left as
        // it is.
        if (!Purchased)
        {
            ShowTimer(false);
            return;
        }

        // The timer and the out-of-stock sign exclude each other: a Timeout of 30 shows the timer,
        // a Timeout of 0 shows the sign.
        var waiting = _container.Timeout > 0f;
        ShowTimer(waiting);
        _outOfStock.SetActive(!waiting);
    }

    public void ShowTimer(bool show)
    {
        _newItem.SetActive(show);
        // Switched on before Initialize, because the countdown is a routine that lives only as
        // long as the timer's object is active.
        _homeShopTimer.IsActive = show;
        if (show)
        {
            _homeShopTimer.Initialize(_container, UpdateProduct);
            if (IsHeroInside)
                ShowTimerSkipButton(true);
        }
        else
        {
            // A skip button left behind would spend a ticket on a wait that is over.
            ShowTimerSkipButton(false);
        }
    }

    public void ShowProductButton(bool show)
    {
        // Only showing is checked. Hiding has to work also when the product has just been sold or
        // removed.
        if (show && !CanSell)
            return;

        ShowButton(show, HomeShopPurchaseButtonType.Product, _economyDescriptor?.Price ?? 0, OnProductPurchase);
    }

    public void ShowTimerSkipButton(bool show) => ShowButton(show, HomeShopPurchaseButtonType.SkipTimer, 0, OnSkipTimer);

    public void ShowButton(bool show, HomeShopPurchaseButtonType type, int price, Action purchase)
    {
        if (show)
        {
            // A button of this type that is already up keeps its old price and action, so it must
            // be hidden before either can change.
            if (!_buttons.ContainsKey(type))
                _buttons[type] = HomeShopPurchaseButton.Create(type, Transform, 0, price, purchase);
        }
        else if (_buttons.Remove(type, out var button))
        {
            // The entry is already out of _buttons here, so a later show creates a new button even
            // while this one is still hiding.
            Tween.KillAll(this);
            Tween.KillAll(button);
            button.HideAndDestroy();
        }
    }

    public void CreateInteriorObject(Transform pose) =>
        InteriorObject.Create(_contentDescriptor!.Id, pose.Position, pose.Rotation, null, OnProductCreated);

    public void OnProductCreated(HomeProduct product)
    {
        // A later change of product, or the place emptying meanwhile, leaves this one unwanted.
        if (_contentDescriptor?.Id != product.Type || !_container.HasProduct || _product.Exists())
        {
            product.Destroy();
            return;
        }

        _product = product;
        if (IsHeroInside)
            ShowProductButton(true);
    }

    /// <summary>The product button's action, once it has been paid.</summary>
    public void OnProductPurchase()
    {
        // Checked again, since the product may have changed or been sold between the showing of
        // the button and the payment.
        if (!CanSell || _product is not { } product)
            return;

        // Recorded before the routine starts, so the purchase does not depend on the money flights
        // reaching their end.
        GameSaveData.Instance.PurchaseHomeProduct(product.Type);
        ShowProductButton(false);
        _payRoutine = StartRoutine(PurchaseHomeProductRoutine(product));
    }

    public void OnPlacePurchase()
    {
        // The place is unlocked once, so the handler goes first. UpdateProduct comes last because
        // it fills the place only when Purchased is true.
        _receiver!.Full -= OnPlacePurchase;
        _receiver.MarkPurchased();
        _receiver.SceneObject.SetActive(false);
        UpdateProduct();
    }

    public void OnSkipTimer()
    {
        // Only the waiting time is changed here. The countdown in HomeShopTimer reads it each
        // frame and calls UpdateProduct once nothing is left.
        _container.ResetPresentationTime();
        ShowTimerSkipButton(false);
    }

    protected override void OnCreate()
    {
        // A place under a HomeShop waits for the shop, which starts its places in array order. One
        // that stands alone starts itself.
        if (GetInParents<HomeShop>() is null)
            Initialize();
    }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (_homeShopTimer.IsActive)
            ShowTimerSkipButton(true);
        else if (Purchased && HasInteriorObject)
            ShowProductButton(true);
    }

    // Both, since a button of the other state may still be up and could be pressed from afar.
    protected override void OnEndInteraction(PlayerCharacter hero)
    {
        ShowTimerSkipButton(false);
        ShowProductButton(false);
    }

    private bool IsHeroInside => Targets.Count > 0;

    // Only what stands here, is not bought yet, and is not being paid for right now can be sold.
    private bool CanSell => HasInteriorObject && _payRoutine is null && _product is { } product
        && !GameSaveData.Instance.WasHomeProductPurchased(product.Type);

    private void ClearProduct()
    {
        if (_product.Exists())
            _product.Destroy();
        _product = null;
    }

    /// <summary>
    /// Plays the payment, then swaps the product for a pack. Ten flights 0.1 seconds apart take
    /// about one second; without a hero there are no flights and the pack is owed to nobody.
    /// </summary>
    private IEnumerable<Wait> PurchaseHomeProductRoutine(HomeProduct product)
    {
        var collector = Location.Instance.PlayerCharacter?.ResourceCollector;
        if (collector is not null)
        {
            for (var i = 0; i < PaymentFlights; i++)
            {
                Resource.CreateTransfer(ResourceType.Money, collector, this);
                yield return Wait.Seconds(0.1f);
            }
        }

        CustomVfx.Create(CustomVfxType.FxFirePoof, Transform.Position);
        var pack = HomeProductPackResource.Create(product);
        if (collector is not null)
            pack.OweTo(collector);
        // Both are cleared before UpdateProduct: its ClearProduct would otherwise destroy the
        // product just handed to the pack, and a set _payRoutine would keep CanSell false for the
        // next one.
        _product = null;
        _payRoutine = null;
        UpdateProduct();
    }
}
