namespace Lumora.World;

/// <summary>The key under which a cave remembers an opened chest or a broken crate.</summary>
internal static class CaveObjectId
{
    public static string Of(Transform place) => FormattableString.Invariant(
        $"{Location.Instance.LevelName}-{place.Position.LengthSquared():G7}-{place.SceneObject.Name}-{place.SiblingIndex}");
}
