namespace Lumora.Offers;

/// <summary>The 3D picture of an offer, from a pool keyed by the product id and a suffix of the template's.</summary>
internal sealed class ResourceSpecialOfferIcon : TypedFactoryProduct<string>
{
    public const string UniversalIconName = "offer1";
    public const string GoblinIconName = "offer2";
    public const string GoblinsIconName = "offer3";

    [Serialized] internal string _iapProductId = "";

    public override string Type => _iapProductId + _type;

    public bool IsUniversal => IsRemoteOfferID(_iapProductId);

    public static bool IsRemoteOfferID(string? id) => id?.StartsWith("offer", StringComparison.Ordinal) == true;

    public static string GetIconIdFromIndex(int index) => index switch
    {
        1 => GoblinIconName,
        2 => GoblinsIconName,
        _ => UniversalIconName,
    };

    /// <summary>The key under which the pool keeps the icon of a product.</summary>
    public static string KeyOf(string id, bool small, int iconIndex)
    {
        if (IsRemoteOfferID(id))
            id = GetIconIdFromIndex(iconIndex);
        if (small && id is GoblinIconName or GoblinsIconName)
            id = UniversalIconName;
        return small ? id + "small" : id;
    }

    /// <returns>Null when the pool has no template for the product.</returns>
    public static ResourceSpecialOfferIcon? Create(string id, bool small, int layer, Transform parent, int iconIndex)
    {
        var key = KeyOf(id, small, iconIndex);
        if (ResourceSpecialOfferIconFactory.NullableInstance is not { } factory || factory.GetTemplate(key) is not { } template)
            return null;

        // An icon from the pool still stands where its last view had it, which lies outside this view's camera.
        var icon = factory.Create(key, parent);
        (icon.Transform.LocalPosition, icon.Transform.LocalRotation, icon.Transform.LocalScale) =
            (template.Transform.LocalPosition, template.Transform.LocalRotation, template.Transform.LocalScale);
        icon.Initialize(layer);
        return icon;
    }

    public void Initialize(int layer) => SceneObject.SetLayerRecursively(layer);
}
