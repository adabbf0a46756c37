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
    public static T RandomElementByWeight<T>(this IEnumerable<T> sequence, SeededRandom random, Func<T, float> weightSelector)
    {
        var groups = sequence.GroupBy(weightSelector).ToList();
        var group = groups[RandomByWeight(random, groups.ConvertAll(group => group.Key))];
        return group.ElementAt(random.Range(0, group.Count()));
    }
}
