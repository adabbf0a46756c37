/*
 * Ties the shared slider to int: the constructor keeps the slider on whole numbers, and the float
 * it reports is cast to int.
 */
using System.Globalization;

namespace Zuzori;

/// <summary>A slider over whole numbers.</summary>
internal sealed class IntSlider : SliderBase<IntSlider, int>
{
    public IntSlider() => IntegersOnly = true;

    /// <summary>Towards zero: -2.5 is -2.</summary>
    protected override int ConvertFloatToValue(float value) => (int)value;

    protected override float ConvertValueToFloat(int value) => value;

    protected override string ConvertValueToString(int value) => value.ToString(CultureInfo.CurrentCulture);
}
