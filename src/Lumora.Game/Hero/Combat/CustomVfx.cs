namespace Lumora.Hero;

/// <summary>A one-shot effect from the pool, to which it returns by itself.</summary>
internal sealed class CustomVfx : TypedFactoryProduct<CustomVfxType>
{
    /// <summary>With 0 it stays until its owner returns it.</summary>
    [Serialized] internal float _lifeTime = 3f;

    public static CustomVfx Create(CustomVfxType type, Vector3 position, Transform? parent = null) =>
        Create(type, position, Quaternion.Identity, parent);

    public static CustomVfx Create(CustomVfxType type, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var effect = CustomVfxFactory.Instance.Create(type, parent);
        effect.Transform.SetPositionAndRotation(position, rotation);
        effect.Get<Vfx>()?.Play();
        if (effect._lifeTime > 0f)
            effect.DestroyWithDelay(effect._lifeTime);
        return effect;
    }

    /// <summary>Shows nothing for <see cref="CustomVfxType.None"/>.</summary>
    public static void TryCreate(CustomVfxType type, Vector3 position, Quaternion? rotation = null)
    {
        if (type != CustomVfxType.None)
            Create(type, position, rotation ?? Quaternion.Identity);
    }
}
