using System.Globalization;

namespace Zuzori;

/// <summary>A slider over numbers with fractions; its text has at most seven significant digits.</summary>
internal sealed class FloatSlider : SliderBase<FloatSlider, float>
{
    protected override float ConvertFloatToValue(float value) => value;

    protected override float ConvertValueToFloat(float value) => value;

    protected override string ConvertValueToString(float value) => value.ToString("G7", CultureInfo.CurrentCulture);
}
