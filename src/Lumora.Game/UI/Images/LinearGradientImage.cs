namespace DadidTools;

/// <summary>An image tinted by a gradient that runs across its sprite.</summary>
internal abstract class LinearGradientImage : ShaderImage
{
    [Serialized] internal Vector2 _gradientDirection = Vector2.UnitX;

    public Vector2 GradientDirection { get => _gradientDirection; set => SetParameter(ref _gradientDirection, value); }

    protected override void BuildMesh(VertexBuilder mesh)
    {
        base.BuildMesh(mesh);

        // Another sprite may lie elsewhere in its atlas.
        SetMaterialDirty();
    }

    protected override void WriteParameters(MaterialValues values)
    {
        var area = Sprite?.Uv ?? new Rect(0f, 0f, 1f, 1f);
        values.Set("_GradientDirection", new Vector4(_gradientDirection, 0f, 0f))
            .Set("_SpriteArea", new Vector4(area.Min, area.Width, area.Height));
    }
}
