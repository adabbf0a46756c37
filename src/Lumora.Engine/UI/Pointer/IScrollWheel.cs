namespace Lumora.Engine;

/// <summary>Takes turns of the wheel over its object or anything under it.</summary>
public interface IScrollWheel
{
    void OnScrollWheel(PointerEvent pointer);
}
