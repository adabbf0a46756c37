namespace Zuzori;

/// <summary>In which order a <see cref="ColumnsLayout"/> fills its cells.</summary>
internal enum ColumnsLayoutFillMode
{
    ByRows = 0,
    ByColumns = 1,
}
