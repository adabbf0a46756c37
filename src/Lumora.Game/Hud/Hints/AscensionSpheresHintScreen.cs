namespace Lumora.Hud;

/// <summary>Where ascension orbs come from: the arenas, the orb draws of the reborn plate and the hub trader.</summary>
internal sealed class AscensionSpheresHintScreen : HubResourceHintScreen
{
    public static void Show(Action<ResourceHintResult>? callback) => Show(nameof(AscensionSpheresHintScreen), callback);

    /// <summary>
    /// Opens the hint over the screen that asked for it, which closes with the station chosen there, so that its own opener
    /// can show that station.
    /// </summary>
    public static void ShowFor<TScreen, TParameters>(PopupScreen<TScreen, TParameters, ResourceHintResult> screen)
        where TScreen : PopupScreen<TScreen, TParameters, ResourceHintResult> => Show(result =>
    {
        if (result != ResourceHintResult.None && screen.Exists())
            screen.Close(result);
    });
}
