namespace Lumora.Hero;

/// <summary>Shows a trigger's reach by scaling a shape that is one unit across.</summary>
internal sealed class TriggerBound : Component
{
    public void SetRadius(float radius) => Transform.LocalScale = Vector3.One * (radius * 2f);
}
