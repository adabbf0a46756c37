namespace Lumora.Playtest;

// The hero's screens.
internal sealed partial class Stage
{
    /// <summary>Unless this is set, a level-up screen is closed as it opens: it would stop any fight at any moment.</summary>
    public bool CelebratesLevels { get; set; }

    public HeroScreen OpenHeroScreen()
    {
        Click(GameSession.Instance._heroButton);
        var screen = WaitFor(UIScreenLayout.FindScreen<HeroScreen>, "the hero screen", seconds: 40f);
        Wait(1f);
        return screen;
    }

    /// <summary>Presses its slot or its card.</summary>
    public ItemInfoScreen OpenItem(EquipmentItem item)
    {
        var hero = UIScreenLayout.FindScreen<HeroScreen>() ?? OpenHeroScreen();
        Click(hero._currentEquipment.Concat(hero._inventory.EquipmentCards).First(card => card.Item == item)._button);
        var screen = WaitFor(UIScreenLayout.FindScreen<ItemInfoScreen>, "the item's information");
        WaitUntil(() => screen.TakesInput, "the item's information to open");
        return screen;
    }

    public void Equip(EquipmentItem item)
    {
        Click(OpenItem(item)._actionButton);
        WaitUntil(() => item.IsEquipped, $"{item.ID} to be worn");
    }

    private void SkipLevelUp()
    {
        if (!CelebratesLevels && UIScreenLayout.FindScreen<LevelUpScreen>() is { Interactable: true } screen)
            screen.Collect();
    }
}
