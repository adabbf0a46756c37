/*
 * Reads and writes the mode in CharacterHealth.EnemyGodMode, then has the base setter recolour the
 * text.
 */
namespace Lumora.Cheats;

/// <summary>Makes the enemies unhurtable.</summary>
internal sealed class EnemyGodModeButton : GodModeButton
{
    public override bool ModeEnabled
    {
        get => CharacterHealth.EnemyGodMode;
        set
        {
            CharacterHealth.EnemyGodMode = value;
            base.ModeEnabled = value;
        }
    }
}
