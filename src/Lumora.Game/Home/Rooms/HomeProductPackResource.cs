namespace Lumora.Home;

/// <summary>A pickup that carries a home product at half its size.</summary>
internal sealed class HomeProductPackResource : FakeResource
{
    private HomeProduct? _homeProduct;
    private bool _isOwed;

    public HomeProduct? Product => _homeProduct;

    public static HomeProductPackResource Create(HomeProduct product)
    {
        var pack = (HomeProductPackResource)Create(FakeResourceType.HomeProductPack, product.Transform.Position);
        pack.Initialize(product);
        return pack;
    }

    public void Initialize(HomeProduct product)
    {
        _homeProduct = product;
        _isOwed = false;
        product.Transform.SetParent(MeshRoot, keepWorldPose: true);
        product.Transform.LocalScale = new Vector3(0.5f);
        product.SceneObject.Get<NavObstacle>()?.Enabled = false;
    }

    /// <summary>
    /// Goes to its buyer once it has landed, however far from him: thrown out of his reach, and out of the camera's view, the
    /// piece he has paid for would seem to be gone.
    /// </summary>
    public void OweTo(ResourceCollector buyer)
    {
        _isOwed = true;
        buyer.ForceCollectResource(this, ignoreRules: true);
    }

    public override bool DontWaste(ResourceCollector collector) => _isOwed || base.DontWaste(collector);

    public override void Destroy()
    {
        if (_homeProduct.Exists())
        {
            _homeProduct.Transform.LocalScale = Vector3.One;
            _homeProduct.Destroy();
        }

        _homeProduct = null;
        base.Destroy();
    }

    protected override void OnCollected(Transform target)
    {
        base.OnCollected(target);
        GameSession.NullableInstance?.OnNewHomeItemCountChange(true);
    }
}
