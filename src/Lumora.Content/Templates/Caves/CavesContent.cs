using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>What levels need for their gates and their cave's fight.</summary>
internal static class CavesContent
{
    public static void Register() => LevelRig.Add(level =>
    {
        level.Hud.Back.Holding(SkipButtons());
        if (!level.Is(LevelTraits.BattleZone))
            return;

        level.System(() => new ArenaDropController());
        level.AfterAll(() => level.System(() => new CaveEnemySet { _enemies = level.All<AIEnemy>() }));
    });

    /// <summary>
    /// Hangs a piece of UI in the world, turned to the camera; a whole one, such as a name, is never cut by the screen's edge.
    /// A sign of no size of its own takes only the room of its content, which may then slide about its place on the screen.
    /// </summary>
    public static SceneObject Sign(SceneObject parent, float height, UiRect content, bool whole = false, bool sized = true)
    {
        var sign = Layers(sized ? 320f : 0f, sized ? 140f : 0f, content).With(new Canvas { Space = CanvasSpace.World })
            .With(new HudClearance { _showsWhole = whole });
        sign.SetParent(parent.Transform);
        sign.SceneObject.SetLayerRecursively(ObjectLayer.Default);
        sign.SetPositionAndRotation(parent.Transform.Position + Vector3.Up * height, Quaternion.Euler(CameraRig.Pitch, 0f, 0f));
        sign.LocalScale = new Vector3(0.011f);
        return sign.SceneObject;
    }

    /// <summary>A box on the ground that notices the hero and other fighters.</summary>
    public static SceneObject Volume(SceneObject parent, string name, float width, float depth, Vector3 at = default)
    {
        var volume = parent.AddChild(name, at);
        volume.Layer = ObjectLayer.PlayerTrigger;
        volume.Add(new BoxCollider { Size = new Vector3(width, 1f, depth), Center = Vector3.Up * 0.5f, IsTrigger = true });
        return volume;
    }

    private static UiRect SkipButtons() => Node("Skip buttons").Fill().With(new SkipButtonFactory
    {
        productTemplate = Scenes.BuildTemplate(() =>
        {
            var rect = Layers(Theme.ButtonWidth, Theme.ButtonHeight, TicketOrAdButton(out var module, "cave_skip_key").Fill())
                .Named("Skip button").Grouped(out var group);
            return rect.Add(new SkipButton { _canvasGroup = group, _ticketRewardedVideoButtonModule = module });
        }),
    });
}
