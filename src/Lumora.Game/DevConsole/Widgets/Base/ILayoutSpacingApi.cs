namespace Zuzori;

/// <summary>A container's gap between neighbouring children.</summary>
internal interface ILayoutSpacingApi
{
    float Spacing { get; set; }
}
