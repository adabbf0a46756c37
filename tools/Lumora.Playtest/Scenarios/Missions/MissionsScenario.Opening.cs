/*
 * Plays the start of a new game, from the story to the purchase of land that its mission brings
 * out. It is one continuous game: each step picks up the mission left by the one before, and the
 * restart in the middle must bring back the same progress.
 */
namespace Lumora.Playtest;

// From the opening story to the first coins.
internal sealed partial class MissionsScenario
{
    private void Opening()
    {
        Step("read the story", () =>
        {
            Stage.TellsStory = true;
            Stage.Play();
            Stage.ReadChat();
            // Switched off once the chat is read, so it is no longer set when the game restarts
            // below.
            Stage.TellsStory = false;
            Stage.PickUpTool(UpgradeType.Axe);
        });
        Step("ask the card where to go", () =>
        {
            Stage.Click(Card._tipButton);
            // Checked without a wait, so the tap itself must set the camera off.
            Expect(GameplayCamera.Instance.IsTouring, "the camera to show a tree");
            Stage.Wait(1f);
            Shot("tip");
            Expect(HintArrow.IsArrowAlreadyExist(out _), "an arrow over the tree");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring);
        });
        Step("quit half way, and find the progress kept", () =>
        {
            // Stops with some progress made, so that a count lost in the restart would show as a
            // difference.
            Stage.Gather(ResourceType.Wood, until: () => Card.CurrentValue >= 2);
            var progress = Card.CurrentValue;
            Stage.Restart();
            Stage.WaitForLevel();
            ExpectEqual(progress, Card.CurrentValue);
        });
        Step("collect", () =>
        {
            Stage.Gather(ResourceType.Wood, until: () => IsPerformed);
            Claim();
        });
        Step("buy land", () =>
        {
            Watch("Dynamic-PurchaseCell-Cell_01");
            Stage.Buy("Cell_01");
            Claim();
        });
        Step("sell", () =>
        {
            Watch("SellWood");
            Chop(Card.TargetValue);
            Stage.WalkTo(Scenes.Find<ResourceConverter>()!);
            WaitUntil(() => IsPerformed);
            Claim();
        });
        Step("buy the land that was hidden until its mission", () =>
        {
            Watch("RaiseGrove");
            // The sawmill's pad already exists but is inactive until the grove is bought.
            Expect(!Stage.PurchasePoint("Sawmill").SceneObject.IsActive, "the next offer to wait");
            BuyWithWood("Cell_Grove");
            Claim();
        });
    }
}
