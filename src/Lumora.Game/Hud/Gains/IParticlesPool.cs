namespace Lumora.Hud;

/// <summary>Where a burst gets its icons.</summary>
internal interface IParticlesPool
{
    Image? Get(Transform parent);

    void Return(Image image);
}
