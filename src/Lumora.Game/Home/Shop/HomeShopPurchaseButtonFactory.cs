/*
 * Keeps all kinds of price button in one pool and tells them apart by Type. Create prefers an idle
 * button of the kind, and returned buttons come back through OnReturned.
 */
namespace Lumora.Home;

/// <summary>The pool of the home's floating price buttons, with one template for each kind.</summary>
internal sealed class HomeShopPurchaseButtonFactory : FactoryBase<HomeShopPurchaseButtonFactory, HomeShopPurchaseButton>
{
    [Serialized] internal List<HomeShopPurchaseButton> _templates = [];

    private readonly List<HomeShopPurchaseButton> _pool = [];

    public HomeShopPurchaseButton Create(HomeShopPurchaseButtonType type)
    {
        // A new button is made from the template only when no idle one has the type. A type
        // without a template throws.
        var button = TakeIdle(_pool, null, idle => idle.Type == type)
            ?? CreateProduct(_templates.Find(template => template.Type == type)
                ?? throw new KeyNotFoundException($"There is no home price button of type {type}."), null);
        // Added on each hand-out, so UnsubscribeProduct has to remove it before the next, or
        // OnReturned would run twice for one return.
        button.ReturnedToFactory += OnReturned;
        AddProduct(button);
        return button;
    }

    public override void UpdateFactoryProducts(HashSet<IBaseFactoryProduct> products) =>
        _templates = [.. products.OfType<HomeShopPurchaseButton>()];

    public override void ProcessFactoryProducts(Action<IBaseFactoryProduct> action) => _templates.ForEach(action);

    protected override void UnsubscribeProduct(HomeShopPurchaseButton product) => product.ReturnedToFactory -= OnReturned;

    private void OnReturned(FactoryProduct product) => TakeBack((HomeShopPurchaseButton)product, _pool);
}
