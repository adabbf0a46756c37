namespace Lumora.Hero;

// The first visit: a weapon is found or given, its first ascension is paid for, and the tutorial's hand leads to it. The
// player may leave before the end, by the close button or the back button, which the shade lets through.
internal sealed partial class ItemsAscensionScreen
{
    // Light enough that the close button, which the shade lets through, does not look switched off.
    private const float ExitShade = 0.35f;

    private static readonly Vector3 HandOffset = new(0f, -20f, 0f);

    private void TutorialInit()
    {
        Save.IsFirstAscensionTutorial = false;
        var weapon = ArenaDropController.TryToGetWeaponForAscensionTutorial();
        if (weapon is null)
        {
            weapon = new EquipmentItem(Settings.DefaultArenaWeapon);
            Save.CollectItem(weapon, TutorialPlacement, ignoreTutorial: true);
        }

        foreach (var price in Settings.GetAscensionPrice(weapon) ?? [])
        {
            var missing = price.Amount - Save.GetResource(GameSaveData.PlayerStorage, price.Type);
            if (missing > 0)
                Save.AddResource(GameSaveData.PlayerStorage, price.Type, missing, TutorialPlacement, force: true);
        }

        PlainInit();
        if (_inventorySelector.EquipmentCards.FirstOrDefault(card => card.Item == weapon) is { } found)
        {
            found.Transform.SetAsFirstSibling();
            StartRoutine(TutorialRoutine(found));
        }
    }

    private IEnumerable<Wait> TutorialRoutine(EquipmentItemCard weapon)
    {
        Point(weapon.Transform);
        yield return Wait.Until(() => _selectedItem is not null);

        var ascended = false;
        Point(_ascensionButton.Transform);
        ItemAscended += Done;
        yield return Wait.Until(() => ascended);

        TutorialController.Current?.HideAll();

        void Done(EquipmentItem item)
        {
            ItemAscended -= Done;
            ascended = true;
        }
    }

    private void Point(Transform target)
    {
        TutorialController.Current?.Shade.ShowBindedToRectTransform(
            new TutorialShade.BindToRectTransform { Target = target as UiRect, Exit = _popup.CloseButton?.UiRect, Alpha = ExitShade });
        TutorialController.Current?.ClickTutorial.ShowBindedToUiObject(target, HandOffset, delay: 0f);
    }
}
