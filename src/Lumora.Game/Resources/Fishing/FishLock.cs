using System.Globalization;

namespace Lumora.Resources;

/// <summary>The level badge over a fish that the player cannot catch yet.</summary>
internal sealed class FishLock : FloatingButton
{
    [Serialized] internal required TextLabel _text;

    public static FishLock Create(int level, Transform anchor)
    {
        var badge = FishLockFactory.Instance.Create();
        badge._text.Text = level.ToString(CultureInfo.InvariantCulture);
        badge.Initialize(anchor);
        return badge;
    }
}
