/*
 * Registers a Build method for each equipment screen under that screen's type name, then has
 * SpheresScenes register its own. The methods are passed on without being called, so no scene is
 * composed here; nameof keeps each key equal to its class name.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The screens about the hero's equipment, level and loot.</summary>
internal static class EquipmentScreens
{
    public static void Register()
    {
        Catalogue.RegisterScene(nameof(HeroScreen), HeroScene.Build);
        Catalogue.RegisterScene(nameof(ItemInfoScreen), ItemInfoScene.Build);
        Catalogue.RegisterScene(nameof(LevelUpScreen), LevelUpScene.Build);
        Catalogue.RegisterScene(nameof(LootScreen), LootScene.Build);
        Catalogue.RegisterScene(nameof(ItemsUpgradeScreen), MergeScene.Build);
        Catalogue.RegisterScene(nameof(ItemsAscensionScreen), AscensionScene.Build);
        Catalogue.RegisterScene(nameof(ItemsDescensionScreen), DescensionScene.Build);
        SpheresScenes.Register();
    }
}
