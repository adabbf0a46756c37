/*
 * Plays the opening as steps that lean on one another: the axe taken first fells the tree, the
 * felled wood fills the bag, and the backpack screen is then checked for that wood.
 */
namespace Lumora.Playtest;

// From waking up to a bag full of wood.
internal sealed partial class GatherAndBuildScenario
{
    private void Gather()
    {
        Step("pick up the axe", () =>
        {
            Stage.TellsStory = Stage.CelebratesLevels = true;
            Stage.Play();
            Stage.ReadChat();
            Stage.PickUpTool(UpgradeType.Axe);
            Shot("axe");
        });
        Step("fell a tree", () =>
        {
            var tree = Stage.WalkToSource(ResourceType.Wood);
            // No blow is ordered here: he chops by himself once he stands at the tree, so its
            // first loss of health marks the first hit.
            WaitUntil(() => tree.Health < tree.InitialHealth);
            Stage.Wait(0.45f);
            Shot("first-hit");
            WaitUntil(() => Stage.Carried(ResourceType.Wood) > 0);
            Stage.Wait(0.15f);
            Shot("first-log");
            WaitUntil(() => !tree.IsReady);
            Stage.Wait(2f);
            Shot("stump");
            Expect(Stage.Carried(ResourceType.Wood) >= 4, "a log for each part");
        });
        Step("fell trees until the bag is full", () =>
        {
            Player.Gather(ResourceType.Wood, until: () => Save.IsStorageFull(ResourceStorage.PlayerStorageName));
            Stage.Wait(1f);
            Shot("bag-full");
        });
        Step("look into the backpack", () =>
        {
            Stage.Click(GameSession.Instance._inventoryButton);
            var screen = Stage.WaitFor(UIScreenLayout.FindScreen<BackpackResourcesScreen>, "the backpack");
            // A screen that is found may not take input yet, so the click on its first cell waits
            // for that.
            WaitUntil(() => screen.TakesInput);
            ExpectEqual(ResourceType.Wood, screen.Elements[0].ResourceType);
            Stage.Click(screen.Elements[0]._button);
            Shot("backpack");
            Stage.Click(screen._popup.CloseButton!);
            // The step ends only once the screen is gone, so whatever follows starts without it.
            WaitUntil(() => !screen.Exists());
        });
    }
}
