namespace Zuzori;

/// <summary>A widget's widths as its layout reads them; -1 leaves one unset.</summary>
internal interface ILayoutWidthApi
{
    float MinWidth { get; set; }

    float PreferredWidth { get; set; }

    float FlexibleWidth { get; set; }
}
