/*
 * Opening hands the 3D scene to the outline, and the chest's animation event then plays the
 * particles and raises Opened, so a caller subscribes to Opened before it calls Open.
 */
namespace Lumora.Hero;

/// <summary>The chest that opens on the loot screen.</summary>
internal sealed class LootChest : Component
{
    [Serialized] internal required UI3DScene _ui3DScene;
    [Serialized] internal required UI3DSceneOutline _outline;
    [Serialized] internal required AnimationEventInvoker _animationEventInvoker;
    [Serialized] internal required ParticleEmitter _vfx;

    public event Action? Opened;

    public void Open()
    {
        _outline.Init(_ui3DScene);
        _animationEventInvoker.AnimationEventInvoked += () =>
        {
            _vfx.Play();
            Opened?.Invoke();
        };
    }
}
