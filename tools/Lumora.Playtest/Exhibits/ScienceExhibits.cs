/*
 * Opens the research and museum screens over a newly prepared save, and visits two places on the
 * played island. The screen exhibits first write into the save what the screen is to find, then
 * hand over blueprints or monument links that Blueprint and Link build in code on bare scene
 * objects. The island exhibits change the save in the prepare callback instead, then walk to fixed
 * coordinates.
 */
namespace Lumora.Playtest;

/// <summary>
/// The research lab's tower with its second blueprint on offer, the museum's carousel, the library's empty tower, and the lab and
/// the museum's yard on the island.
/// </summary>
internal sealed class ScienceExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(ResearchLabScreen), () =>
        {
            var save = GameSaveData.Instance;
            save.AddResource(GameSaveData.PlayerStorage, ResourceType.Scroll, 4, null, force: true);
            // This is the product of the first blueprint below. With it bought, and the second
            // blueprint's mission set as the current tutorial, the second is the one on offer.
            save.PurchaseBlueprintProduct("SettlementMuseum");
            save.CurrentTutorial = "ResearchGardensBlueprint";
            ResearchLabScreen.Show(new ResearchLabScreen.Parameters(
            [
                Blueprint("SettlementMuseum", "ResearchMuseumBlueprint"),
                Blueprint("MuseumGardens", "ResearchGardensBlueprint"),
                Blueprint("MuseumGardens", "ResearchLaterBlueprint"),
            ]));
        }),
        ScreenExhibit.Of(nameof(MonumentBlueprintScreen), () =>
        {
            var save = GameSaveData.Instance;
            // The tutorial popup has an exhibit of its own below, which leaves this flag alone on
            // its new save.
            save.MuseumTutorialWasShown = true;
            save.AddResource(GameSaveData.PlayerStorage, ResourceType.Gold, 20, null, force: true);
            foreach (var part in new[] { ResourceType.FossilDinosaur1, ResourceType.FossilDinosaur2, ResourceType.FossilDinosaur4 })
                save.AddResource(GameSaveData.PlayerStorage, part, 1, null, force: true);
            MonumentBlueprintScreen.Show(new MonumentBlueprintScreen.Parameters(
                [.. GameSettings.Instance.MonumentBlueprintDescriptions.Select(description => Link(description.MonumentType))]));
        }),
        ScreenExhibit.Of(nameof(MonumentBlueprintScreenTutorialPopup), () => MonumentBlueprintScreen.Show(
            new MonumentBlueprintScreen.Parameters([Link(MonumentType.DinosaurSkeleton_Monument)]))),
        ScreenExhibit.Of(nameof(LibraryScreen), () => LibraryScreen.Show()),
        new("museum-yard", stage =>
        {
            stage.Play(prepare: save =>
            {
                Stage.SkipTo(save, "BuildMuseumGardens");
                foreach (var monument in new[] { "SwordInStone", "Fruit", "StoneMining" })
                    save.ForcePurchaseProduct(monument, monument, permanently: false);
            });
            stage.WalkTo(new Vector3(42f, 0f, 21f));
            stage.Wait(1.5f);
        }),
        new("research-lab", stage =>
        {
            stage.Play(prepare: save => Stage.SkipTo(save, "ResearchMuseumBlueprint"));
            stage.WalkTo(new Vector3(27.6f, 0f, 28.6f));
            stage.Wait(1.5f);
        }),
    ];

    /// <summary>
    /// Two blueprints can share a product, so a mission containing "Later" adds that suffix to the
    /// id to unlock: MuseumGardens gives MuseumGardensLater for ResearchLaterBlueprint, but plain
    /// MuseumGardens for ResearchGardensBlueprint.
    /// </summary>
    private static SettlementResearchLabBlueprint Blueprint(string product, string mission) =>
        new SceneObject($"Blueprint {product}").Add(new SettlementResearchLabBlueprint
        {
            _productId = product,
            _blueprintToUnlock = product + (mission.Contains("Later") ? "Later" : ""),
            _lockMissionId = mission,
        });

    /// <summary>
    /// The link points at the transform of its own new object, which also carries the camera
    /// action, so the screen can be given a monument without the island being played.
    /// </summary>
    private static MonumentLink Link(MonumentType type)
    {
        var place = new SceneObject($"Monument {type}");
        return place.Add(new MonumentLink
        {
            _monumentType = type,
            _linkedTransform = place.Transform,
            _focusCameraInfoAction = place.Add(new FocusCameraInfoAction()),
        });
    }
}
