namespace Lumora.Engine;

/// <summary>Shows a texture that is no sprite, such as what a camera renders.</summary>
public class RawImage : Graphic
{
    [Serialized] private Rect _uv = new(0f, 0f, 1f, 1f);

    [Serialized]
    public Texture? Texture { get; set; }

    public Rect Uv { get => _uv; set => SetMeshValue(ref _uv, value); }

    public override Texture? MainTexture => Texture ?? base.MainTexture;

    protected override void BuildMesh(VertexBuilder mesh) => mesh.AddQuad(UiRect.Rect, Color, _uv);
}
