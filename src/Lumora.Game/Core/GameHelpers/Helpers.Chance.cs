namespace Lumora.Core;

internal static partial class Helpers
{
    public static Vector3 GetRandomDirectionXZ() => Rng.OnUnitSphere().Flat.Normalized;

    /// <summary>A point at the height of the centre.</summary>
    public static Vector3 GetRandomInBounds(Bounds bounds) =>
        bounds.Center + bounds.Size * new Vector3(Rng.Value() - 0.5f, 0f, Rng.Value() - 0.5f);

    public static int RandomByWeight(SeededRandom random, IReadOnlyList<float> weights)
    {
        var draw = (float)random.NextDouble() * weights.Sum();
        var sum = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (draw <= sum)
                return i;
        }

        return 0;
    }

    public static T RandomElementByWeight<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector) =>
        sequence.RandomElementByWeight(Rng.Shared, weightSelector);

    /// <summary>
    /// A weight counts once however many elements have it: they share its chance. Drop tables are tuned to that.
    /// </summary>
    /// <remarks>Enemies choose their next attack by it, so a list is read where it lies, with no groups made.</remarks>
    public static T RandomElementByWeight<T>(this IEnumerable<T> sequence, SeededRandom random, Func<T, float> weightSelector)
    {
        var items = sequence as IReadOnlyList<T> ?? [.. sequence];
        if (items.Count == 0)
            throw new InvalidOperationException("There is nothing to choose from.");

        // The weights in the order in which each first appears, summed as the whole numbers they mostly are.
        var total = 0d;
        for (var i = 0; i < items.Count; i++)
        {
            if (IsFirstOfWeight(i))
                total += weightSelector(items[i]);
        }

        var (draw, sum, chosen) = ((float)random.NextDouble() * (float)total, 0f, -1);
        for (var i = 0; i < items.Count && chosen < 0; i++)
        {
            if (IsFirstOfWeight(i) && draw <= (sum += weightSelector(items[i])))
                chosen = i;
        }

        var weight = weightSelector(items[Math.Max(chosen, 0)]);
        var sharing = 0;
        for (var i = 0; i < items.Count; i++)
            sharing += weightSelector(items[i]).Equals(weight) ? 1 : 0;

        for (int i = 0, pick = random.Range(0, sharing); ; i++)
        {
            if (weightSelector(items[i]).Equals(weight) && pick-- == 0)
                return items[i];
        }

        bool IsFirstOfWeight(int index)
        {
            var weight = weightSelector(items[index]);
            for (var i = 0; i < index; i++)
            {
                if (weightSelector(items[i]).Equals(weight))
                    return false;
            }

            return true;
        }
    }
}
