namespace Lumora.Engine;

/// <summary>A component that tells layouts what size its object wants. Widths are settled before heights are asked.</summary>
public interface ILayoutSource
{
    /// <summary>Of several sources on one object the highest priority decides, and among equals the largest value.</summary>
    int LayoutPriority => 0;

    LayoutSize GetLayoutSize(Axis axis);
}
