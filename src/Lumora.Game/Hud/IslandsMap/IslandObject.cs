namespace Lumora.Hud;

/// <summary>The model of an island on the islands map, which can turn to a grey ghost of itself.</summary>
internal sealed class IslandObject : Component
{
    private const string MainColor = "_MainColor";

    [Serialized] internal required Material _inactiveMaterial;
    [Serialized] internal SceneObject? _cloudsObject;

    /// <summary>A colour that a material leaves see-through by mistake is made opaque on this model's own copy.</summary>
    public void FixMaterials()
    {
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
        {
            for (var slot = 0; slot < renderer.Materials.Count; slot++)
            {
                var color = renderer.Materials[slot].Values.GetColor(MainColor);
                if (color != Color.Clear && color.A == 0f)
                    renderer.OwnMaterials[slot].Values.Set(MainColor, color with { A = 1f });
            }
        }
    }

    public void SetInactive()
    {
        _cloudsObject?.SetActive(false);
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Materials = [.. renderer.Materials.Select(_ => _inactiveMaterial)];
        _cloudsObject?.SetActive(true);
    }

    protected override void OnCreate() => FixMaterials();
}
