/*
 * Sets up a pooled blueprint view between two holders, in the template that
 * BlueprintResource.TemplateFor picks: the icon type QuestBlueprint forces the quest one,
 * otherwise the id decides.
 */
namespace Lumora.World;

/// <summary>A blueprint on its way from one holder to another.</summary>
internal sealed class BlueprintResourceView : BaseResourceView<string>
{
    public static BlueprintResourceView Create(string id, IResourceHolder sender, IResourceHolder receiver, IconType iconType)
    {
        var factory = BlueprintResourceViewFactory.Instance;
        var view = factory.Create(BlueprintResource.TemplateFor(id, iconType == IconType.QuestBlueprint, factory.Types));
        view.Initialize(sender, receiver);
        return view;
    }
}
