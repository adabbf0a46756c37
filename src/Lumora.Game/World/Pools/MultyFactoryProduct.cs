namespace Lumora.World;

/// <summary>The product of a factory that draws its template at random.</summary>
internal abstract class MultyFactoryProduct : BaseFactoryProduct<MultyFactoryProduct>
{
    /// <summary>Which template it was made from.</summary>
    public int Index { get; set; }
}
