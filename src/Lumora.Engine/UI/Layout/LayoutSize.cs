namespace Lumora.Engine;

/// <summary>What an element asks for along one axis. A negative value means that it has no opinion.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static LayoutSize Unset => new(-1f, -1f, -1f);
}
