namespace Lumora.Home;

/// <summary>A pickup that carries a home product at half its size.</summary>
internal sealed class HomeProductPackResource : FakeResource
{
    private HomeProduct? _homeProduct;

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
        product.Transform.SetParent(MeshRoot, keepWorldPose: true);
        product.Transform.LocalScale = new Vector3(0.5f);
        product.SceneObject.Get<NavObstacle>()?.Enabled = false;
    }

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
