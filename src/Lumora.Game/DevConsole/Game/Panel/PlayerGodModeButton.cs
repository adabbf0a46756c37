/*
 * Reads and writes the mode in CharacterHealth.PlayerGodMode; the base's own copy only decides
 * when to recolour.
 */
namespace Lumora.Cheats;

/// <summary>Makes the hero unhurtable.</summary>
internal sealed class PlayerGodModeButton : GodModeButton
{
    public override bool ModeEnabled
    {
        get => CharacterHealth.PlayerGodMode;
        set
        {
            CharacterHealth.PlayerGodMode = value;
            base.ModeEnabled = value;
        }
    }
}
