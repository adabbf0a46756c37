namespace DadidTools;

/// <summary>A second image of a <see cref="UI3DScene"/>, which its material draws as an outline.</summary>
internal sealed class UI3DSceneOutline : Component
{
    [Serialized] internal required RawImage _image;

    public Color Color { get => _image.Color; set => _image.Color = value; }

    public void Init(UI3DScene ui3DScene) => StartRoutine(InitRoutine(ui3DScene));

    private IEnumerable<Wait> InitRoutine(UI3DScene scene)
    {
        while (scene.Texture is null)
            yield return Wait.Frame;
        _image.Texture = scene.Texture;
        _image.SceneObject.SetActive(true);
    }
}
