/*
 * Takes an indicator from the factory and writes the level on its label, in the same digits under
 * every culture; Initialize can also change the level later.
 */
using System.Globalization;

namespace Lumora.World;

/// <summary>Marks a purchase point that needs a higher level.</summary>
internal sealed class LevelLockIndicator : FactoryProduct
{
    [Serialized] internal required TextLabel _label;

    public static LevelLockIndicator Create(Transform parent, int level)
    {
        var indicator = LevelLockIndicatorFactory.Instance.Create(parent);
        indicator.Initialize(level);
        return indicator;
    }

    public void Initialize(int level) => _label.Text = level.ToString(CultureInfo.InvariantCulture);
}
