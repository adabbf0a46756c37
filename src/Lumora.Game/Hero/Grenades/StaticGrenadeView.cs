namespace Lumora.Hero;

/// <summary>Shows a grenade that has no body on its way to the target.</summary>
internal abstract class StaticGrenadeView : Component
{
    public abstract void Lerp(float t);

    public virtual void Initialize(float angle, Vector3 origin, Vector3 targetPoint) { }
}
