namespace Lumora.Engine;

/// <summary>Decides which screen points may hit the graphics on its object and under it.</summary>
public interface IHitFilter
{
    bool AllowsHit(Vector2 screenPoint, Camera? camera);
}
