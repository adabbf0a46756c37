/*
 * Makes round trigger areas on a child of the given object, either to hurt fighters or merely to
 * find them. Hit, OverTime and Area all go through Sphere, so they share one layer and shape.
 */
namespace Lumora.Content;

/// <summary>Round damage zones. The effect is taken to be drawn for the radius.</summary>
internal static class DamageZones
{
    public static HitDamageZone Hit(SceneObject parent, float radius, Effect? effect = null) =>
        Add(parent, radius, effect, new HitDamageZone());

    public static DamageZone OverTime(SceneObject parent, float radius, Effect? effect = null) =>
        Add(parent, radius, effect, new DamageZone { _damageOnEnter = true });

    /// <summary>Finds fighters without hurting them.</summary>
    public static SimpleCharacterHealthTrigger Area(SceneObject parent, float radius, string mask = "") =>
        Sphere(parent, radius).SceneObject.Add(new SimpleCharacterHealthTrigger { _targetMask = mask });

    /// <summary>
    /// The zone joins its collider on the child, but the effect is spawned under the parent. The
    /// radius is stored as the effect's default size, so an effect drawn for another radius would
    /// be shown at the wrong scale.
    /// </summary>
    private static T Add<T>(SceneObject parent, float radius, Effect? effect, T zone) where T : BaseDamageZone
    {
        var sphere = Sphere(parent, radius);
        (zone._sphereCollider, zone._vfx, zone._vfxDefaultRadius) = (sphere, effect?.Spawn(parent), radius);
        return sphere.SceneObject.Add(zone);
    }

    private static SphereCollider Sphere(SceneObject parent, float radius)
    {
        var area = parent.AddChild("Area");
        area.Layer = ObjectLayer.PlayerTrigger;
        return area.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }
}
