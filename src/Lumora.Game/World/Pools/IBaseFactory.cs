namespace Lumora.World;

/// <summary>A factory, whatever it makes.</summary>
internal interface IBaseFactory
{
    void ReturnAllProducts();

    /// <summary>For tools: takes its templates from among these.</summary>
    void UpdateFactoryProducts(HashSet<IBaseFactoryProduct> products);

    /// <summary>For tools: visits the templates.</summary>
    void ProcessFactoryProducts(Action<IBaseFactoryProduct> action);
}
