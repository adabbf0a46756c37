namespace Lumora.Hud;

/// <summary>A picture that repeats down a tall rectangle at its own proportions, such as the sea of the islands map.</summary>
internal sealed class IslandBackgroundImage : BaseSpriteImage
{
    protected override void BuildMesh(VertexBuilder mesh)
    {
        var rect = UiRect.Rect;
        var repeats = rect.Width > 0f ? rect.Height / rect.Width : 1f;
        mesh.AddVertex(rect.Min, Color, Vector2.Zero);
        mesh.AddVertex(new Vector2(rect.Min.X, rect.Max.Y), Color, new Vector2(0f, repeats));
        mesh.AddVertex(rect.Max, Color, new Vector2(1f, repeats));
        mesh.AddVertex(new Vector2(rect.Max.X, rect.Min.Y), Color, new Vector2(1f, 0f));
        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(2, 3, 0);
    }
}
