/*
 * Checks that equipment which can drop is picked up and worn, and that the lesson on the first
 * item waits for a free moment. The lesson tests collect an item while something stands in the
 * way, check that the saved step has not moved, then clear the way and wait for the hole image at
 * the screen's centre.
 */
namespace Lumora.Game.Tests;

public sealed class LootTests : EnemyTest
{
    [Fact]
    public void Every_item_that_can_drop_is_picked_up_and_worn()
    {
        Save.FirstEquippedItemTutorialStep = Save.FirstSwordTutorialStep = 10;
        EnterFight();
        var ids = Settings.EquipmentDescriptors.Where(item => item.DropChance > 0f).Select(item => item.Id).ToList();
        foreach (var id in ids)
        {
            var pickup = EquipmentResource.Create(id, Place, AIEnemyDrop.EnemyPlacement);
            // The condition also does the work: each time it is asked, it warps the hero to where
            // the pickup is now, until the item is in the inventory.
            TickUntil(() =>
            {
                if (pickup.SceneObject.IsActive)
                    Hero._agent.Warp(pickup.Transform.Position.Flat);
                return Save.ContainsInventoryItem(id);
            });
            Save.EquipItem(Save.GetInventory().Last());
        }

        var abilities = ids.Where(id => Settings.GetEquipmentType(id) == EquipmentItemType.Weapon)
            .Select(id => Settings.GetWeaponDescriptor(id)!.AbilityAttackType);
        // An ability type that no droppable weapon carries fails here, so a new enum value needs
        // such a weapon.
        Assert.Empty(Enum.GetValues<AbilityAttackType>().Except(abilities));
    }

    [Theory]
    [InlineData("Slime", 1f)]
    [InlineData("GolemBoss", 8f)]
    public void The_first_items_lesson_waits_for_the_end_of_the_fight(string type, float distance)
    {
        // The distance is used on both axes, so 8 puts the boss about 11.3 units from the origin.
        EnterFight(things: $$"""{ "kind": "enemy", "type": "{{type}}", "at": [{{distance}}, {{distance}}] }""");
        GameSession.Instance.RunLevel();
        Pass(0.5f);

        Save.CollectItem(new EquipmentItem(Settings.InitialWeaponId), null);
        Pass(3f);
        Assert.Equal(ItemTutorial.OpenHeroScreen, Save.FirstEquippedItemTutorialStep);
        Assert.Null(UiPointer.HitTest(Screen.Size / 2f)?.Get<RectHoleImage>());

        Scenes.Find<AIEnemy>()!.SetActive(false);
        TickUntil(() => UiPointer.HitTest(Screen.Size / 2f)?.Get<RectHoleImage>() is not null);
        Assert.Equal(ItemTutorial.OpenItem, Save.FirstEquippedItemTutorialStep);
    }

    [Fact]
    public void The_first_items_lesson_waits_for_a_screen_over_its_button()
    {
        EnterFight();
        GameSession.Instance.RunLevel();
        MailListScreen.Show(new MailListScreen.Parameters(LocalMailComposer.Mails));
        Pass(0.5f);

        Save.CollectItem(new EquipmentItem(Settings.InitialWeaponId), null);
        Pass(3f);
        Assert.Equal(ItemTutorial.OpenHeroScreen, Save.FirstEquippedItemTutorialStep);

        UIScreenLayout.FindScreen<MailListScreen>()!.Close();
        TickUntil(() => UiPointer.HitTest(Screen.Size / 2f)?.Get<RectHoleImage>() is not null);
        Assert.Equal(ItemTutorial.OpenItem, Save.FirstEquippedItemTutorialStep);
    }
}
