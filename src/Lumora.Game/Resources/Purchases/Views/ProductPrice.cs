namespace Lumora.Resources;

/// <summary>A designer's marker that names the purchase point which holds a product's price.</summary>
internal sealed class ProductPrice : Component
{
    [Serialized] internal required LimitedResourceReceiver _resourceReceiver;

    public LimitedResourceReceiver LimitedResourceReceiver => _resourceReceiver;
}
