namespace Lumora.Offers;

internal sealed partial class StoreScreen
{
    /// <summary>A section of the store: shown or hidden whole, with the place where it begins.</summary>
    internal class BaseProductsGroup
    {
        [Serialized] internal required UiRect _root;
        [Serialized] internal required UiRect _contentRoot;

        public UiRect Root => _root;
        public UiRect ContentRoot => _contentRoot;

        /// <summary>The section's top edge in the scroll content, measured when it was filled.</summary>
        public float Position { get; set; }
    }

    /// <summary>A section of packs, all made from one card.</summary>
    internal sealed class ProductsGroup : BaseProductsGroup
    {
        [Serialized] internal required StoreScreenProduct _template;
        [Serialized] internal Sprite?[] _icons = [];

        public StoreScreenProduct Template => _template;
        public IReadOnlyList<Sprite?> Icons => _icons;

        public Sprite? IconAt(int index) => _icons.Length == 0 ? null : _icons[Math.Min(index, _icons.Length - 1)];
    }

    /// <summary>The daily products, some paid with a resource and some with ads.</summary>
    internal sealed class DailyProductsGroup : BaseProductsGroup
    {
        [Serialized] internal required StoreScreenDailyProduct _pricedTemplate;
        [Serialized] internal required StoreScreenDailyProduct _videoTemplate;

        public StoreScreenDailyProduct GetTemplate(StoreScreenDailyProductDescriptor descriptor) =>
            descriptor.PriceResourceAmount < 1 ? _videoTemplate : _pricedTemplate;
    }
}
