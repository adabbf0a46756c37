/*
 * Shows how many animals of one type the player has and sells the next one. Create takes a popup
 * from the pool, and Initialize binds it to a handler and an anchor, then shows, places and fills
 * it. A successful purchase writes a higher count to the save, and the save's AnimalCountUpdated
 * event runs UpdateState, which shows the new count and price or closes the popup at the maximum.
 * The popup listens to the save only between OnEnable and OnDisable.
 */
namespace Lumora.Home;

/// <summary>Sells a farm's next animal, and closes when the farm is full.</summary>
internal sealed class AnimalPurchasePopup : WorldPopup<AnimalPurchasePopup>
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required TextLabel _counter;
    [Serialized] internal required LocalizedTextModule _title;
    [Serialized] internal List<ViewSet> _viewSets = [];
    [Serialized] internal required ResourceButtonModule _resourceButtonModule;
    [Serialized] internal required ResourceButtonView _resourceButtonView;

    private AnimalControlHandler _handler = null!;
    private Transform? _anchor;
    private GameSaveData _save = null!;

    private AIAnimalType AnimalType => _handler.AnimalType;

    public static AnimalPurchasePopup Create(AnimalControlHandler handler, Transform? anchor)
    {
        var popup = AnimalPurchasePopupFactory.Instance.Create();
        popup.Initialize(handler, anchor);
        return popup;
    }

    public void Initialize(AnimalControlHandler handler, Transform? anchor)
    {
        (_handler, _anchor) = (handler, anchor);
        var view = _viewSets.Find(set => set.Type == AnimalType);
        _title.SetKey(view?.Title ?? "");
        _icon.Sprite = view?.Icon;
        Show();
        Place();
        // Comes last because it reads _save, which OnEnable sets, and because it may hide the
        // popup again at once.
        UpdateState();
    }

    public void UpdateState()
    {
        var (count, max) = (_save.GetAnimalCount(AnimalType), GameSettings.Instance.GetMaxAnimalCount(AnimalType));
        _counter.Text = $"{count} / {max}";
        if (count >= max)
        {
            _handler.HidePopup();

            // A popup that has only just opened is not the station's yet.
            Hide();
            return;
        }

        // Prices are indexed by the animals already owned, less one: with 1 animal the next costs
        // entry 0, with 3 it costs entry 2.
        var price = GameSettings.Instance.GetAnimalPrice(AnimalType, count - 1);
        _resourceButtonModule.Initialize(price.Type, price.Amount, AnimalType.ToString());
    }

    /// <summary>
    /// Only writes the count. The label and price follow through the save's event, so a count
    /// changed elsewhere is shown in the same way.
    /// </summary>
    public void AddAnimal() => _save.SetAnimalCount(AnimalType, _save.GetAnimalCount(AnimalType) + 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Wired here and not in Initialize, which runs for each use of a pooled popup and would
        // add the handlers again.
        _resourceButtonModule.SuccessPurchase += AddAnimal;
        _resourceButtonModule.NotEnough += static (type, missing) => NotEnough.Something(type, missing);
        _resourceButtonModule.PriceUpdated += OnPriceUpdated;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _save = GameSaveData.Instance;
        _save.AnimalCountUpdated += OnAnimalCountUpdated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _save.AnimalCountUpdated -= OnAnimalCountUpdated;
    }

    protected override void OnLateFrame() => Place();

    /// <summary>
    /// The arguments are not needed: UpdateState reads the count of the popup's own type, so a
    /// change to another type merely redraws the same numbers.
    /// </summary>
    private void OnAnimalCountUpdated(AIAnimalType type, int count) => UpdateState();

    private void OnPriceUpdated(bool isAffordable)
    {
        if (isAffordable)
            _resourceButtonView.SetActive();
        else
            _resourceButtonView.SetNotAvailable();
    }

    private void Place() => PlaceOver(_anchor);

    /// <summary>An animal's picture, and the key of its name.</summary>
    internal sealed class ViewSet
    {
        [Serialized] public AIAnimalType Type;
        [Serialized] public required Sprite Icon;
        [Serialized] public required string Title;
    }
}
