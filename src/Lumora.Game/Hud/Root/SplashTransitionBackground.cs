/*
 * Draws a quad with a repeating pattern and hands its fade, colours and speed to a material of its
 * own. Setters mark what has to be redone: tiling touches mesh and material, shading the material
 * alone. ModifyMaterial then writes the present values into the material.
 */
namespace Lumora.Hud;

/// <summary>
/// The patterned sheet of the transition. Its material turns <see cref="Fade"/> into the covering of the screen.
/// </summary>
internal sealed class SplashTransitionBackground : Graphic
{
    private Material? _internalMaterial;

    [Serialized] public Texture? Pattern { get; set => SetTiling(ref field, value); }

    /// <summary>The pattern repeats after this many units.</summary>
    [Serialized] public Vector2 PatternResolution { get; set => SetTiling(ref field, value); } = new(128f);
    [Serialized] public Color PatternColor { get; set => SetShading(ref field, value); } = Color.White;
    [Serialized] public Color BackgroundColor { get; set => SetShading(ref field, value); } = Color.Black;
    [Serialized] public float Speed { get; set => SetShading(ref field, value); } = 1f;
    /// <summary>
    /// Clamped before it is compared, so setting 1.2 on a sheet already at 1 redraws nothing.
    /// </summary>
    [Serialized] public float Fade { get; set => SetShading(ref field, MathX.Clamp01(value)); }

    public override Texture? MainTexture => Pattern ?? base.MainTexture;

    /// <summary>
    /// Goes through the setter, so every step is clamped and marks the material dirty.
    /// </summary>
    public Tween FadeTo(float value, float duration) => Tween.To(() => Fade, fade => Fade = fade, value, duration).WithId(this);

    /// <summary>
    /// Texture coordinates count repeats: a sheet of 1280 by 640 with a resolution of 128 shows the
    /// pattern 10 times across and 5 times up.
    /// </summary>
    protected override void BuildMesh(VertexBuilder mesh) =>
        mesh.AddQuad(UiRect.Rect, Color, new Rect(Vector2.Zero, UiRect.Size / PatternResolution));

    protected override Material ModifyMaterial(Material? material)
    {
        // Made once from the given material and then reused, so that these values are not set on
        // the given one.
        _internalMaterial ??= material is null ? new Material(Shader.UI) : new Material(material);
        _internalMaterial.Values
            .Set("_Factor", Fade).Set("_Speed", Speed)
            .Set("_PatternColor", PatternColor).Set("_BackgroundColor", BackgroundColor);
        return _internalMaterial;
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void SetTiling<T>(ref T member, T value)
    {
        if (SetMeshValue(ref member, value))
            SetMaterialDirty();
    }

    private void SetShading<T>(ref T member, T value) where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;

        member = value;
        SetMaterialDirty();
    }
}
