/*
 * Gives a breakable one health point and, on its death, spawns debris in its pose, records it
 * under level name and object id, and drops its contents. OnCreate reads the record that OnKilled
 * writes, and hides an object already broken. While AlwaysActive holds, the record is neither read
 * nor written.
 */
namespace Lumora.World;

/// <summary>A crate, barrel or tomb in a cave: one hit breaks it, and it stays broken.</summary>
internal sealed class EnemyResourceEmitter : AIEntity<EnemyResourceEmitter, EnemyResourceEmitterType>
{
    public const string Placement = "enemy_resource_emitter";

    public static string CaveName => Location.Instance.LevelName;

    public static bool AlwaysActive => Location.Instance.IsArena || GameSettings.Instance.EnemyResourceEmittersAlwaysActive;

    /// <summary>A mission has chosen it to hold a scroll.</summary>
    public bool DropScroll { get; set; }

    /// <summary>
    /// Worked out from the transform on first use, then kept, so a later move does not change the
    /// key.
    /// </summary>
    public string StaticObjectId => field ??= CaveObjectId.Of(Transform);

    public override Vector3 GetTargetPoint(Transform source) => Transform.Position;

    protected override void OnCreate()
    {
        base.OnCreate();
        Health!.SetParameters(1);
        if (!AlwaysActive && GameSaveData.Instance.WasCaveObjectCollected(CaveName, StaticObjectId))
            SceneObject.SetActive(false);
    }

    protected override void OnKilled(DamageSource? attacker, bool respawnAtNearestPoint)
    {
        base.OnKilled(attacker, respawnAtNearestPoint);
        EnemyResourceEmitterBroken.Create(Type, Transform);
        // In the intro scene the debris still appears, but nothing below is recorded or dropped.
        if (Location.Instance.IsIntroScene)
            return;

        if (!AlwaysActive)
            GameSaveData.Instance.CollectCaveObject(CaveName, StaticObjectId);
        ResourceEnemyDropController.Instance.DropContents(Transform.Position, Placement);
        if (DropScroll)
            Resource.CreateDrop(ResourceType.Scroll, Transform.Position, 1, ResourceBehaviourType.DontDestroy, Placement);
    }
}
