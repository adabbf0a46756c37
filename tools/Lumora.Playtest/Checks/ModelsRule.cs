namespace Lumora.Playtest;

/// <summary>Every renderer has something to draw, and every resource and item has a model, which is also its icon.</summary>
internal sealed class ModelsRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content) =>
    [
        .. BlankRenderers(content),
        .. ModelLibrary.All.Where(model => !model.Shape.AllFacets.Any()).Select(model => $"the model {model.Name} is empty"),
        .. NamesThatNeedModels().Except(ModelLibrary.All.Select(model => model.Name))
            .Select(name => $"{name} has no model, and so no icon"),
    ];

    private static IEnumerable<string> NamesThatNeedModels() =>
        Enumerable.Range(0, (int)ResourceType.Count).Select(value => $"{(ResourceType)value}")
            .Concat(GameSettings.Instance.EquipmentDescriptors.Select(item => item.Id));

    private static IEnumerable<string> BlankRenderers(ContentIndex content)
    {
        foreach (var (source, component) in content.Components)
        {
            if (component is MeshRenderer { Material: null })
                yield return $"{source}: {component} has no material";

            // A combiner makes its renderer's mesh at run time.
            if (component is MeshRenderer { Mesh: null } && component.Get<RuntimeMeshCombiner>() is null)
                yield return $"{source}: {component} has no mesh";
        }
    }
}
