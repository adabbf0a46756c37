namespace Lumora.Engine;

/// <summary>Hears the end of a press that its object took: the release, or a drag that another object takes over.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}
