namespace Zuzori;

/// <summary>A widget's heights as its layout reads them; -1 leaves one unset.</summary>
internal interface ILayoutHeightApi
{
    float MinHeight { get; set; }

    float PreferredHeight { get; set; }

    float FlexibleHeight { get; set; }
}
