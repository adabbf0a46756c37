/*
 * Takes a blueprint pickup from the pool and keeps its id apart from its template, since several
 * ids can share one template and OnCollected must credit the right product.
 */
namespace Lumora.World;

/// <summary>A blueprint lying in the world.</summary>
internal sealed class BlueprintResource : BaseResource<string>
{
    public const string Default = "Default";
    public const string Quest = "Quest";

    private string _id = "";

    public static BlueprintResource Create(string id, Vector3 position, bool isQuest)
    {
        var factory = BlueprintResourceFactory.Instance;
        var blueprint = factory.Create(TemplateFor(id, isQuest, factory.Types));
        blueprint.Initialize(id, position);
        return blueprint;
    }

    /// <summary>
    /// Quest wins even over a template of the id's own. With templates Default, Quest and A, id A
    /// gives A and id B gives Default, but both give Quest when isQuest is true.
    /// </summary>
    public static string TemplateFor(string id, bool isQuest, IReadOnlySet<string> templates) =>
        isQuest ? Quest : templates.Contains(id) ? id : Default;

    public void Initialize(string id, Vector3 position)
    {
        Initialize(position, ResourceBehaviourType.DontDestroy | ResourceBehaviourType.DontWaste, "");
        _id = id;
    }

    protected override void OnCollected(Transform target) => GameSaveData.Instance.PurchaseBlueprintProduct(_id);
}
