namespace Lumora.World;

/// <summary>Something that a factory hands out.</summary>
internal interface IBaseFactoryProduct
{
    SceneObject SceneObject { get; }

    /// <summary>Returns the product to its factory.</summary>
    void Destroy();
}
