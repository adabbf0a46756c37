namespace Lumora.Playtest;

/// <summary>Every model as the world draws it, with its count of triangles, and every icon.</summary>
internal sealed class ModelSheets : IExhibitSource
{
    private const float Fill = 0.74f;

    public IEnumerable<Exhibit> GetExhibits() =>
    [
        .. ModelLibrary.Sets.SelectMany(set => ContactSheet.Pages(
            $"models-{set.Key}", set, cardPixels: 180, model => $"{model.Name} ({model.Mesh.TriangleCount})", ShowModel)),
        .. ContactSheet.Pages("icons", ModelLibrary.All, cardPixels: 106, model => model.Name, ShowIcon),
    ];

    private static void ShowModel(Model model, SceneObject card)
    {
        // Poses are for a viewer in front, and the sheet's camera looks the other way.
        var turn = Quaternion.Euler(0f, 180f, 0f) * model.Pose;
        var bounds = model.Shape.Turn(turn).Bounds;
        var scale = Fill / MathF.Max(bounds.Size.X, bounds.Size.Y);
        var shown = model.Spawn(card, -bounds.Center * scale);
        shown.Transform.LocalRotation = turn;
        shown.Transform.LocalScale = new Vector3(scale);
        foreach (var renderer in shown.GetAllInChildren<MeshRenderer>())
            renderer.Overrides.Set("_Width", 0.011f);
    }

    public static void ShowIcon(Model model, SceneObject card)
    {
        var icon = card.AddChild("Icon").Add(new SpriteRenderer { Sprite = model.Icon });
        icon.Transform.LocalScale = new Vector3(Fill * model.Icon.PixelsPerUnit / model.Icon.Size.X);
    }
}
