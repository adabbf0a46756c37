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

    [Fact]
    public void The_flags_button_is_up_for_a_tap_only_while_the_view_holds_still()
    {
        EnterYard(things: """{ "kind": "flag", "at": [0, 5], "yaw": 200 }""");
        var pad = Pad.Transform.Position;
        var elsewhere = new SceneObject("Elsewhere").Transform;
        elsewhere.Position = pad + new Vector3(8f, 0f, 8f);
        var camera = GameplayCamera.Instance;
        // The first move begins play, which a look waits for.
        Lean(new Vector2(0f, 0.5f));
        LetGo();
        TickSeconds(1.5f);

        // Walked onto while a camera look carries the view, it waits unseen and lets a press through.
        camera.FocusTarget(elsewhere, 0f, 1f);
        TickUntil(() => camera.HoldsStick);
        StandAt(pad);
        TickSeconds(0.5f);
        var button = Scenes.Find<FlagNameScreenButton>()!;
        Assert.Equal((false, false), (button.IsOffered, UiPointer.HitTest(button.Button.UiRect.ScreenRect.Center)?.Transform
            .IsChildOf(button.Transform) ?? false));
        TickUntil(() => !camera.IsTouring);
        TickSeconds(0.4f);
        Assert.True(button.IsOffered);

        // A look that starts while it is up takes it away, and it comes back where the view has come to rest.
        camera.FocusTarget(elsewhere, 0f, 1f);
        TickUntil(() => camera.HoldsStick);
        TickSeconds(0.3f);
        Assert.False(button.IsOffered);
        TickUntil(() => !camera.IsTouring);
        TickSeconds(0.4f);
        var spot = button.Button.UiRect.ScreenRect.Center;
        Tick(10);
        Assert.Equal(spot, button.Button.UiRect.ScreenRect.Center);
        Click(button.Button);
        TickUntil(() => Scenes.Find<ZazududuScreen>() is not null);
    }

    private static void StandAt(Vector3 place)
    {
        Hero._agent.Warp(place);
        Tick(2);
    }
}
