namespace Lumora.Engine;

/// <summary>The backend's side of drawing.</summary>
public interface IGraphicsDevice
{
    void Draw(RenderPass pass);

    /// <summary>A copy of the texture's pixels, or without one the screen's.</summary>
    Texture Read(RenderTexture? source);

    /// <summary>Who made the device; empty where it is not known.</summary>
    string Vendor => "";

    /// <summary>The device itself, as its driver names it.</summary>
    string Name => "";

    /// <summary>The drawing interface and the version of it that the device speaks.</summary>
    string ApiVersion => "";
}
