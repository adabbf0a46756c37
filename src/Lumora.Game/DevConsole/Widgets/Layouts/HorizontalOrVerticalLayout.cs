/*
 * Gives rows and columns one set of layout properties, matching the contracts that the fluent
 * settings ask for. Each property passes straight to the LinearLayout in _layout and stores
 * nothing here, so a change made on that layout directly shows here too. The direction is not
 * among these settings.
 */
namespace Zuzori;

/// <summary>A container whose children stand in a row or a column, with the settings of its layout group.</summary>
internal abstract class HorizontalOrVerticalLayout : BaseContainerView, ILayoutSpacingApi, ILayoutPaddingApi,
    ILayoutAlignmentApi, ILayoutChildControlApi
{
    [Serialized] internal required LinearLayout _layout;

    public float Spacing { get => _layout.Spacing; set => _layout.Spacing = value; }

    public Insets Padding { get => _layout.Padding; set => _layout.Padding = value; }

    public Alignment Alignment { get => _layout.ChildAlignment; set => _layout.ChildAlignment = value; }

    public bool ControlChildWidth { get => _layout.ControlsWidth; set => _layout.ControlsWidth = value; }

    public bool ControlChildHeight { get => _layout.ControlsHeight; set => _layout.ControlsHeight = value; }

    public bool ExpandChildWidth { get => _layout.ExpandsWidth; set => _layout.ExpandsWidth = value; }

    public bool ExpandChildHeight { get => _layout.ExpandsHeight; set => _layout.ExpandsHeight = value; }
}
