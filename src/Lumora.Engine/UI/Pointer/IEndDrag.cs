namespace Lumora.Engine;

/// <summary>Hears the end of its object's drag.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}
