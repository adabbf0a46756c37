namespace Lumora.Hero;

/// <summary>The steps that the tutorials of the first item and of the first weapon take on the hero's screens.</summary>
internal static class ItemTutorial
{
    public const int OpenHeroScreen = 0;
    public const int OpenItem = 1;
    public const int Equip = 2;

    private static GameSaveData Save => GameSaveData.Instance;

    public static bool IsAt(int step) => Save.FirstEquippedItemTutorialStep == step || Save.FirstSwordTutorialStep == step;

    /// <summary>Moves one tutorial past the step; the first item's goes before the weapon's.</summary>
    public static void PointIfAt(int step, Transform target)
    {
        if (!IsAt(step))
            return;

        if (Save.FirstEquippedItemTutorialStep == step)
            Save.FirstEquippedItemTutorialStep++;
        else
            Save.FirstSwordTutorialStep++;
        TutorialController.Current?.Shade.ShowBindedToRectTransform(target);
        TutorialController.Current?.ClickTutorial.ShowBindedToUiObject(target);
    }
}
