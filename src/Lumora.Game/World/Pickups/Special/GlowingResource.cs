namespace Lumora.World;

/// <summary>A pickup that glows until it is taken, and arrives in a burst of stars.</summary>
internal abstract class GlowingResource<T> : BaseResource<T>
{
    [Serialized] internal Vfx? _vfxGlow;

    public override void Collect(Transform target)
    {
        base.Collect(target);
        _vfxGlow?.Stop();
    }

    protected override void OnCollected(Transform target)
    {
        CustomVfx.Create(CustomVfxType.FxStars, target.Position);
    }
}
