/*
 * Takes up two offers by walking to them: a pet that doubles the hero's speed until its time ends,
 * and a backpack that adds room. Both steps note the value beforehand, accept on the screen that
 * opens, and compare afterwards. The backpack step has no save of its own and goes on in the game
 * that the pet step began.
 */
namespace Lumora.Playtest;

// A pet and a backpack.
internal sealed partial class IslandLifeScenario
{
    private void RideAndCarry()
    {
        Step("ride the free pet until its time ends", () =>
        {
            Begin("MeetPet", save => save.AddResource(GameSaveData.PlayerStorage, ResourceType.Ticket, 1, "test"));
            // The walking speed is read before he mounts, as the measure for both the doubled
            // speed and the return to normal.
            var (bed, walk) = (CharacterPetSpawnPoint.Instances[0], Stage.Hero._agent.Speed);
            Stage.WalkTo(bed, until: CharacterPetTrigger.HasCurrentPetScreen);
            var screen = Stage.WaitFor(() => UIScreenLayout.FindScreen<PetChoiceScreen>(), "the pet screen");
            // The screen can be found before it takes input, so the click has to wait for that.
            WaitUntil(() => screen.TakesInput);
            Shot("pet-screen");
            Stage.Click(screen._getButton);
            WaitUntil(() => Stage.Hero.IsOnPet);
            Expect(Save.FreePetWasGotten && bed.Pet is null, "the free pet to be taken");
            ExpectEqual(2f * walk, Stage.Hero._agent.Speed);
            Stage.Wait(0.6f);
            Stage.WalkTo(bed.Transform.Position + new Vector3(3.5f, 0f, 2.5f));
            Shot("riding");

            // The offer runs for a year of play, so its clock is put forward.
            var first = Stage.Hero.GetCurrentPet();
            ((IDictionary<CharacterPetSpawnPointId, float>)CharacterPetOfferController.Instance.Active)[first] = 1f;
            // With its clock at 1, the offer runs out during this wait. The ride must end and the
            // bed must be filled again before the next lines compare speed and pet.
            WaitUntil(() => !Stage.Hero.IsOnPet && bed.Pet is not null);
            ExpectEqual(walk, Stage.Hero._agent.Speed);
            Expect(bed.Pet!.PetType != first.Type, "the next pet to wait");
        });
        Step("take a backpack and carry more", () =>
        {
            var (stand, room) = (Scenes.Find<CharacterBackpackOffer>()!, Room());
            Stage.WalkTo(stand, until: () => UIScreenLayout.FindScreen<BackpackScreen>() is not null);
            var screen = Stage.WaitFor(() => UIScreenLayout.FindScreen<BackpackScreen>(), "the backpack screen");
            WaitUntil(() => screen.TakesInput);
            Shot("backpack-screen");
            Stage.Click(screen._ticketRewardedVideoButtonModule);
            WaitUntil(() => Save.PlayerCharacterBackpack != BackpackType.Default);
            // The gain must be exactly the first capacity step. Room is the free space for wood
            // and not the whole capacity, so wood picked up between the two readings would spoil
            // the sum.
            ExpectEqual(room + GameSettings.Instance.GetBackpackExtendedCapacityStep(0), Room());
            Stage.Steer(Vector3.Left, 0.3f);
            Stage.Steer(Vector3.Forward, 0.1f);
            Shot("backpack");
        });

        static int Room() => Save.GetAvailablePlace(ResourceType.Wood, GameSaveData.PlayerStorage);
    }
}
