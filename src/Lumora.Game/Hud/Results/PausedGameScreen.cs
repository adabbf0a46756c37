/*
 * Renders the gameplay camera once into a texture of the screen's size, shows that and stops both
 * the camera and time. Switching off sets them going again and destroys the texture, so each
 * showing makes its own.
 */
namespace Lumora.Hud;

/// <summary>Freezes the game behind a still picture of it, taken when it is switched on.</summary>
internal sealed class PausedGameScreen : Component
{
    [Serialized] internal required RawImage _image;

    public RenderTexture? Picture => _image.Texture as RenderTexture;

    public void Enable(bool value) => SceneObject.SetActive(value);

    protected override void OnEnable()
    {
        // A width or height of zero becomes 1.
        var picture = new RenderTexture(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height), hasDepth: true);
        if (GameplayCamera.NullableInstance?.Camera is { } camera)
        {
            camera.Target = picture;
            camera.Render();
            camera.Target = null;
            camera.Enabled = false;
        }

        // The gameplay camera no longer draws beneath the UI, so the UI camera clears the color
        // itself.
        UICamera.NullableInstance?.Camera.Clear = ClearMode.Color;
        (_image.Texture, _image.Color) = (picture, Color.White);
        Time.Scale = 0f;
    }

    protected override void OnDisable()
    {
        Time.Scale = 1f;
        if (GameplayCamera.NullableInstance?.Camera is { } camera)
        {
            camera.Target = null;
            camera.Enabled = true;
        }

        UICamera.NullableInstance?.Camera.Clear = ClearMode.Depth;
        if (_image.Texture is not { } texture)
            return;

        _image.Color = Color.Clear;
        texture.Destroy();
        _image.Texture = null;
    }
}
