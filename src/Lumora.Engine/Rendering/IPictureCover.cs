namespace Lumora.Engine;

/// <summary>
/// Something that a camera draws over its picture, such as a fog, which wholly hides the world in places. What lies wholly
/// behind those places and is drawn before the cover is left out of the picture, where it would only be painted over.
/// </summary>
public interface IPictureCover
{
    /// <summary>What draws the cover. While it is not drawn, nothing is hidden.</summary>
    Renderer Renderer { get; }

    /// <summary>Called once a frame before <see cref="Hides"/>; false when the cover hides nothing this frame.</summary>
    bool Begin(Camera camera);

    /// <summary>Whether all of the box, and a little more, lies behind the wholly hidden places as the camera sees them.</summary>
    bool Hides(in Bounds bounds);
}
