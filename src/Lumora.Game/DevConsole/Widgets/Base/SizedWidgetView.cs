/*
 * Passes the six layout sizes straight through to one serialized layout element. No copy is kept
 * here, so a change made directly on the element shows in these properties at once.
 */
namespace Zuzori;

/// <summary>A widget view whose sizes in its layout are those of its layout element.</summary>
internal abstract class SizedWidgetView : BaseWidgetView, ILayoutWidthApi, ILayoutHeightApi
{
    /// <summary>
    /// Each size property dereferences this, so the template has to supply it before any of them is
    /// used.
    /// </summary>
    [Serialized] internal required LayoutElement _layoutElement;

    public LayoutElement LayoutElement => _layoutElement;

    public float MinWidth { get => _layoutElement.MinWidth; set => _layoutElement.MinWidth = value; }

    public float PreferredWidth { get => _layoutElement.PreferredWidth; set => _layoutElement.PreferredWidth = value; }

    public float FlexibleWidth { get => _layoutElement.FlexibleWidth; set => _layoutElement.FlexibleWidth = value; }

    public float MinHeight { get => _layoutElement.MinHeight; set => _layoutElement.MinHeight = value; }

    public float PreferredHeight { get => _layoutElement.PreferredHeight; set => _layoutElement.PreferredHeight = value; }

    public float FlexibleHeight { get => _layoutElement.FlexibleHeight; set => _layoutElement.FlexibleHeight = value; }
}
