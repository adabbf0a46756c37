/*
 * Keeps the fog's mask in a PNG between visits, one per scene name: loading blits it into
 * _surfaces.Mask, and saving reads that back as a single channel. Arenas leave the file alone in
 * every method, and TryFile turns IO and access errors into a warning.
 */
namespace Lumora.World;

internal sealed partial class FogOfWar
{
    public string Filename => field ??= Path.Combine(App.DataFolder, SceneObject.Scene.Name + ".png");

    /// <summary>False when there is no stored mask, or it cannot be read.</summary>
    public bool LoadMaskTexture()
    {
        Texture? stored = null;
        if (_isArena || _surfaces is null || !File.Exists(Filename))
            return false;

        // A failed read leaves stored null, so the answer is false and CreateSurfaces starts from
        // an all-white mask instead.
        TryFile(() => stored = Texture.FromPng(File.ReadAllBytes(Filename)));
        if (stored is not null)
            Graphics.Blit(stored, _surfaces.Mask);
        return stored is not null;
    }

    public void SaveMaskTexture()
    {
        if (!_isArena && _surfaces is { } surfaces)
            TryFile(() => SafeFile.Write(Filename, Graphics.Read(surfaces.Mask).ToPng(singleChannel: true)));
    }

    public void DeleteMaskTexture()
    {
        if (!_isArena)
            TryFile(() => File.Delete(Filename));
    }

    // Losing the mask costs the player only some fog.
    private void TryFile(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The fog's mask '{Filename}' is out of reach: {exception.Message}");
        }
    }
}
