/*
 * Gives every level's HUD a factory for nicknames, each made from a template with an empty label.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The names over simulated players' heads, on every level's HUD.</summary>
internal static class SimulatedPlayers
{
    public static void Register() => LevelRig.Add(level => level.Hud.Back.Holding(Node("Nicknames").Fill().With(
        new AIPlayerNicknameFactory { productTemplate = Scenes.BuildTemplate(Nickname) })));

    private static AIPlayerNickname Nickname()
    {
        // The clearance is told to give way to labels; the label's text is left to
        // AIPlayerNickname.
        var rect = Text(out var label, "", TextStyle.SmallBold).Sized(360f, 44f).Named("Nickname")
            .With(new HudClearance { _givesWayToLabels = true });
        return rect.Add(new AIPlayerNickname { _text = label, _ownColor = Theme.Yellow });
    }
}
