namespace Zuzori;

/// <summary>
/// The direction of a strip: a horizontal space or line spans the width with a fixed height, a vertical one the height.
/// </summary>
internal enum LayoutOrientation
{
    Horizontal = 0,
    Vertical = 1,
}
