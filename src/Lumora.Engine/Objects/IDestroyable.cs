namespace Lumora.Engine;

/// <summary>Something that can be gone while references to it remain. Ask with <see cref="Existence.Exists"/>.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    void Destroy();
}
