namespace Lumora.Engine;

/// <summary>Takes a press and release on the same object with no drag by another object between them.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}
