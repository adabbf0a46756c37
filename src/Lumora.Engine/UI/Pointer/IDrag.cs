namespace Lumora.Engine;

/// <summary>Takes drags that begin on its object or under it, and hears each move.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}
