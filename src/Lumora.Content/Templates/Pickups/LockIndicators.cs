/*
 * Registers the factories of two badges, one with a blueprint icon and one with a level number on
 * a star. Both are laid out by Plate, which puts the given content on a blue disc and hands back
 * the parts that a badge may need to reach.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The badges of a locked purchase point. They are made for a world canvas.</summary>
internal static class LockIndicators
{
    private const float Side = 180f;

    public static void Register()
    {
        Pools.Register(() => new BlueprintLockIndicatorFactory { productTemplate = Blueprint() });
        Pools.Register(() => new LevelLockIndicatorFactory { productTemplate = Level() });
    }

    private static BlueprintLockIndicator Blueprint() =>
        Plate(out var background, out var padlock, Icon(out var icon, SymbolModels.BlueprintSymbol.Icon, 132f))
            .Add(new BlueprintLockIndicator { _icon = icon, _background = background, _padlock = padlock.SceneObject });

    private static LevelLockIndicator Level() =>
        Plate(out _, out _, Icon(PickupModels.ExperienceStar.Icon, 156f), Text(out var label, "1", TextStyle.Title).Sized(100f, 90f))
            .Add(new LevelLockIndicator { _label = label });

    private static UiRect Plate(out Image background, out UiRect padlock, params UiRect[] content)
    {
        // The disc is 160 wide on a circle of 180, which leaves a rim of 10 all round.
        var face = Icon(out background, ThemeSprites.Circle, Side - 20f);
        background.Color = Theme.Blue;
        padlock = Icon(Glyphs.Lock, 76f).Pin(Alignment.LowerRight, Vector2.Zero, new Vector2(76f));
        // Later layers are drawn over earlier ones, so the padlock comes last to stay on top of
        // the content.
        return Layers(Side, Side, [Icon(ThemeSprites.Circle, Side), face, .. content, padlock]).Named("LockIndicator");
    }
}
