namespace Lumora.Game.Tests;

public sealed class FlagPadTests : HeroTest
{
    private static ZazududuScreenTrigger Pad => Scenes.Find<ZazududuScreenTrigger>(includeInactive: true)!;

    private static bool ShowsButton => Scenes.Find<FlagNameScreenButton>() is not null;

    [Fact]
    public void The_flags_button_comes_where_the_heros_body_covers_its_pad_from_the_camera_and_to_one_already_on_it()
    {
        EnterYard(things: """{ "kind": "flag", "at": [0, 5], "yaw": 200 }""");
        var pad = Pad.Transform.Position;

        // The camera looks along +z: a hero a step short of the ring on its side already stands over it on the screen.
        foreach (var (spot, serves) in new[]
        {
            (new Vector3(0f, 0f, -2f), true), (new Vector3(1.6f, 0f, 0f), true), (new Vector3(-1.2f, 0f, -1.4f), true),
            (new Vector3(0f, 0f, 1.4f), true), (new Vector3(0f, 0f, -2.7f), false), (new Vector3(2.2f, 0f, 0f), false),
        })
        {
            StandAt(pad + new Vector3(0f, 0f, -6f));
            StandAt(pad + spot);
            TickSeconds(0.3f);
            Assert.True(serves == ShowsButton, $"{spot} from the pad");
        }

        // A pad that comes up under him serves him as if he had walked on.
        Pad.SceneObject.SetActive(false);
        StandAt(pad);
        Assert.False(ShowsButton);
        Pad.SceneObject.SetActive(true);
        TickSeconds(0.3f);
        Assert.True(ShowsButton);
    }

    private static void StandAt(Vector3 place)
    {
        Hero._agent.Warp(place);
        Tick(2);
    }
}
