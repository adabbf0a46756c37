/*
 * Works on pixels in memory: a draw can fill the target and stretch one texture over it, and a
 * read copies pixels out.
 */
namespace Lumora.Engine;

/// <summary>Draws nothing, but clears and copies, so that a picture that is loaded and saved again survives.</summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    public void Draw(RenderPass pass)
    {
        if (pass.Target is not { } target)
            return;

        if (pass.Clear == ClearMode.Color)
            target.Fill(pass.Background);
        // Only a lone textured call with the copy shader is carried out; other draw lists leave
        // the target as the clear left it.
        if (pass.Calls is [{ Texture: { } source } call] && call.Material.Shader == Shader.Copy)
            Stretch(source, target);
    }

    public Texture Read(RenderTexture? source)
    {
        var copy = new Texture(source?.Width ?? Screen.Width, source?.Height ?? Screen.Height);
        source?.Pixels.CopyTo(copy.EditPixels());
        return copy;
    }

    private static void Stretch(Texture source, Texture target)
    {
        var from = source.Pixels;
        var to = target.EditPixels();
        for (var y = 0; y < target.Height; y++)
        {
            // Multiplying before dividing picks the nearest lower row: from 4 rows to 2, y = 1
            // reads row 2.
            var row = from[(y * source.Height / target.Height * source.Width)..];
            for (var x = 0; x < target.Width; x++)
                to[y * target.Width + x] = row[x * source.Width / target.Width];
        }
    }
}
