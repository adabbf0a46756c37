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
    public void A_station_that_hides_the_world_stands_on_one_picture_of_it_taken_as_it_opens(string station, string name)
    {
        var device = new PictureCounter(Backend.Graphics);
        Backend.Graphics = device;
        EnterYard(things: station);
        Assert.Empty(device.Pictures);

        Hero._agent.Warp(Scenes.Find<SettlementBuildingTrigger>()!.Transform.Position);
        TickUntil(() => Opened(name) is { } screen && !GameplayCamera.Instance.Camera.Enabled);
        TickSeconds(3f);

        var world = GameplayCamera.Instance.Camera;
        var backdrop = Opened(name)!.GetInChildren<BluredBackgroundImage>()!;
        Assert.Same(world, backdrop.Camera);
        Assert.True(backdrop._outputImage is { Enabled: true, Texture: not null });
        Assert.Equal([backdrop._outputImage.Texture], device.Pictures);

        var opened = Opened(name)!;
        opened.GetType().GetMethod("Close")!.Invoke(opened, [null]);
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        Assert.True(world.Enabled);
    }

    private static Component? Opened(string name) =>
        UIScreenLayout.Screens.OfType<Component>().FirstOrDefault(screen => screen.GetType().Name == name);

    /// <summary>A device that draws as the headless one does and keeps each texture that a camera drew the world into.</summary>
    private sealed class PictureCounter(IGraphicsDevice device) : IGraphicsDevice
    {
        public List<Texture> Pictures { get; } = [];

        public void Draw(RenderPass pass)
        {
            // A copy or a blur has no point of view; a shadow pass draws into no texture.
            if (pass.Target is { } target && pass.View != Matrix4x4.Identity)
                Pictures.Add(target);
            device.Draw(pass);
        }

        public Texture Read(RenderTexture? source) => device.Read(source);
    }
}
