namespace Lumora.Core;

/// <summary>Plays particles at a clip's "VFX" event.</summary>
internal sealed class AnimationVfxInvoker : Component
{
    [Serialized] internal ParticleEmitter? _vfx;

    public void VFX()
    {
        if (_vfx.Exists())
            _vfx.Play();
    }
}
