namespace Lumora.Game.Tests;

/// <summary>
/// The hub's stations whose popups stop the world being drawn: each stands on a picture of it instead of black. The item
/// stations' screens are not here, as they fill the view with a backdrop of their own.
/// </summary>
public sealed class HubStationBackdropTests : HeroTest
{
    public static TheoryData<string, string> Stations => new()
    {
        { """{ "kind": "hub-trader", "at": [0, 6] }""", nameof(SpheresStoreScreen) },
        { """{ "kind": "orb-plate", "at": [0, 6] }""", nameof(SphereRebornScreen) },
        { """{ "kind": "item-station", "station": "SpheresMerge", "at": [0, 6] }""", nameof(AscensionSpheresMergeScreen) },
    };

    [Theory]
    [MemberData(nameof(Stations))]
    public void A_station_that_hides_the_world_shows_a_blurred_picture_of_it_until_its_screen_closes(string station, string name)
    {
        EnterYard(things: station);
        Hero._agent.Warp(Scenes.Find<SettlementBuildingTrigger>()!.Transform.Position);
        TickUntil(() => Opened(name) is { } screen && !GameplayCamera.Instance.Camera.Enabled);

        var world = GameplayCamera.Instance.Camera;
        var backdrop = Opened(name)!.GetInChildren<BluredBackgroundImage>()!;
        Assert.Same(world, backdrop.Camera);
        Assert.True(backdrop._outputImage is { Enabled: true, Texture: not null });

        var opened = Opened(name)!;
        opened.GetType().GetMethod("Close")!.Invoke(opened, [null]);
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        Assert.True(world.Enabled);
    }

    private static Component? Opened(string name) =>
        UIScreenLayout.Screens.OfType<Component>().FirstOrDefault(screen => screen.GetType().Name == name);
}
