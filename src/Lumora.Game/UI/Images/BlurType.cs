namespace Lumora.UI;

/// <summary>Which pair of the blur shader's passes is used.</summary>
internal enum BlurType
{
    StandardGauss = 0,
    SgxGauss = 1,
}
