/*
 * Drives a crystal portal through the save data and the hero's warps, and checks its stones,
 * animator state and cinematic. Enter prepares the save, builds the yard, runs the level and hands
 * back the portal, which Shown and State then read. The save has to be prepared before the yard is
 * entered, since two tests expect the portal to come up with its stones or its purchase already in
 * place.
 */
namespace Lumora.Game.Tests;

public sealed class CrystalPortalTests : HeroTest
{
    private const string Portal = """{ "kind": "crystal-portal", "id": "CrystalPortalPurchase", "at": [0, 8] }""";

    private static CrystalPortal Enter(Action<GameSaveData>? prepare = null)
    {
        prepare?.Invoke(Save);
        EnterYard(things: Portal);
        Session.RunLevel();
        return Location.Instance.GetInChildren<CrystalPortal>()!;
    }

    /// <summary>
    /// The flags follow the order of PortalStones, red, green, blue: with red and blue paid they
    /// read true, false, true.
    /// </summary>
    private static bool[] Shown(CrystalPortal portal) => [.. portal.PortalStones.Select(stone => stone.IsShown)];

    private static string State(CrystalPortal portal) => portal._animator.GetState()!.Value.State.Name;

    [Fact]
    public void Stones_paid_before_show_in_their_sockets_and_the_portal_stays_sealed()
    {
        var portal = Enter(save =>
        {
            save.AddResource(ResourceStorage.CrystalPortal, ResourceType.PortalStoneRed, 1, null, force: true);
            save.AddResource(ResourceStorage.CrystalPortal, ResourceType.PortalStoneBlue, 1, null, force: true);
        });
        Assert.Equal([true, false, true], Shown(portal));
        Tick(10);
        Assert.Equal("Closed", State(portal));
    }

    [Fact]
    public void A_portal_paid_for_opens_at_once_with_every_stone_whatever_the_storage_holds()
    {
        var portal = Enter(save => save.PurchaseProduct(ResourceStorage.CrystalPortal));
        Assert.Equal([true, true, true], Shown(portal));
        Tick(2);
        Assert.Equal("Opened", State(portal));
    }

    [Fact]
    public void The_last_stone_plays_the_cinematic_once_even_after_the_portal_was_switched_off_and_on()
    {
        var portal = Enter();
        var cinematics = 0;
        portal.CinematicStarted += () => cinematics++;
        // Were the portal to react twice after being switched off and on, the count of cinematics
        // below would pass 1.
        portal.SceneObject.SetActive(false);
        portal.SceneObject.SetActive(true);

        // The stones go to the hero's storage, not the portal's, so he still has to bring them to
        // the receiver.
        foreach (var stone in (ResourceType[])[ResourceType.PortalStoneRed, ResourceType.PortalStoneGreen, ResourceType.PortalStoneBlue])
            Save.AddResource(GameSaveData.PlayerStorage, stone, 1, null, force: true);
        Hero._agent.Warp(portal._receiver.Transform.Position);
        TickUntil(() => cinematics > 0);
        TickSeconds(0.3f);
        Assert.False(GameHudManager.Instance!.IsGameGroupShown);
        TickUntil(() => State(portal) is "Open" or "Opened");
        // A further second leaves time for a repeated cinematic to be counted.
        TickSeconds(1f);
        Assert.Equal(1, cinematics);
        TickUntil(() => GameHudManager.Instance!.IsGameGroupShown);
        Assert.Equal([true, true, true], Shown(portal));
    }
}
