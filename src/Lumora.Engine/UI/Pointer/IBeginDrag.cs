namespace Lumora.Engine;

/// <summary>Hears that the pointer has passed the drag threshold. Its object also needs an <see cref="IDrag"/>.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}
