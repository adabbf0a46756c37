namespace Lumora.Engine;

/// <summary>Takes presses on its object and on whatever lies under it in the hierarchy.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}
