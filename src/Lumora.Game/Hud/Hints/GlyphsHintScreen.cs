namespace Lumora.Hud;

/// <summary>Where glyphs come from: the arenas, the hub trader and the season pass.</summary>
internal sealed class GlyphsHintScreen : HintWithBattlePassScreen
{
    public static void Show(Action<ResourceHintResult>? callback) => Show(nameof(GlyphsHintScreen), callback);
}
