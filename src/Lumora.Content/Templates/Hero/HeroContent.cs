/*
 * Registers the factory of the hero, the HUD layers that serve him and the revive screen. Register
 * hands over delegates, so the hero and the layers are built when the pool and the level rig call
 * them. Stick and FountainButtons each build a tree of nodes and pass its parts to the component
 * that drives them.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>Gives every level its hero, his stick and what floats over fighters.</summary>
internal static class HeroContent
{
    public static void Register()
    {
        Pools.Register(() => new PlayerCharacterFactory { productTemplate = HeroTemplate.Build() });
        LevelRig.Add(level => level.Hud.Back.Holding(Stick(), HealthBars.Layer(), Emojis.Layer(), FountainButtons()));
        Catalogue.RegisterScene(nameof(RevivePlayerScreen), ReviveScreen.Build);
    }

    private static UiRect Stick()
    {
        const float size = 330f;
        const float knobSize = 150f;
        // Three discs on one centre: the middle one is smaller by two line widths, which leaves a
        // rim one line wide.
        var knob = Layers(knobSize, knobSize,
            Icon(ThemeSprites.Circle, knobSize).Tinted(Theme.Plate),
            Icon(ThemeSprites.Circle, knobSize - 2f * Theme.Line).Tinted(Theme.Sand),
            Icon(ThemeSprites.Circle, knobSize * 0.72f).Tinted(Theme.Paper)).Named("Knob");
        // Starts hidden; the joystick on the area below holds it, its knob and its group.
        var stick = Layers(size, size,
            Icon(ThemeSprites.Circle, size).Tinted(Theme.Ink with { A = 0.22f }),
            Arrow(Glyphs.ArrowUp, Alignment.UpperCenter, 0f, -14f),
            Arrow(Glyphs.ArrowDown, Alignment.LowerCenter, 0f, 14f),
            Arrow(Glyphs.ArrowLeft, Alignment.MiddleLeft, 14f, 0f),
            Arrow(Glyphs.ArrowRight, Alignment.MiddleRight, -14f, 0f),
            knob).Named("Stick").On(Alignment.LowerCenter, y: 400f).Grouped(out var group).Hidden();

        // The joystick sits on this area, which fills the whole layer under an image of alpha 0,
        // and not on the stick, which is hidden at first.
        var area = Node(nameof(Joystick), stick).With(new Image { Color = Color.White with { A = 0f } }).Fill();
        return area.With(new Joystick { _rectTransform = area, _stick = stick, _stickHandle = knob, _stickGroup = group });

        static UiRect Arrow(Sprite glyph, Alignment side, float x, float y) =>
            Icon(glyph, 56f).Tinted(Theme.White with { A = 0.75f }).At(side, x, y);
    }

    private static UiRect FountainButtons() => Node("Fountain buttons").Fill().With(new HealingFountainButtonFactory
    {
        productTemplate = Scenes.BuildTemplate(() =>
        {
            var rect = Layers(Theme.ButtonWidth, Theme.ButtonHeight, TicketOrAdButton(out var module, "fountain_heal_key").Fill())
                .Named("Fountain button").Grouped(out var group);
            // A pivot below the rect lifts the button by 0.4 of its height over the point at which
            // it is placed.
            rect.Pivot = new Vector2(0.5f, -0.4f);
            return rect.Add(new HealingFountainButton { _canvasGroup = group, _ticketRewardedVideoButtonModule = module });
        }),
    });
}
