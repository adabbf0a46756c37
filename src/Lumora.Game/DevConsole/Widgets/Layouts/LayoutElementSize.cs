namespace Zuzori;

/// <summary>The sizes that one column or row of a <see cref="ColumnsLayout"/> asks for.</summary>
internal struct LayoutElementSize
{
    public float Min;
    public float Preferred;
    public float Flexible;
}
