namespace Lumora.Engine;

/// <summary>Hears, at the press, that its object would get the drag if one follows.</summary>
public interface IPrepareDrag
{
    void OnPrepareDrag(PointerEvent pointer);
}
