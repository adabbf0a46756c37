namespace Lumora.Engine;

/// <summary>The backend's side of drawing.</summary>
public interface IGraphicsDevice
{
    void Draw(RenderPass pass);

    /// <summary>A copy of the texture's pixels, or without one the screen's.</summary>
    Texture Read(RenderTexture? source);
}
