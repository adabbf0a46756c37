namespace Zuzori;

/// <summary>A container's room between its edges and its children.</summary>
internal interface ILayoutPaddingApi
{
    Insets Padding { get; set; }
}
