namespace Lumora.Content;

/// <summary>
/// The home's products, each loaded by its id when a room, a shop or a pack first wants it, and what every home level has.
/// </summary>
internal static class HomeContent
{
    /// <summary>All products' pictures, which the editor fetches once it opens; loading ahead of time asks for this key.</summary>
    public const string ProductsKey = "HomeProducts";

    public static void Register()
    {
        Assets.Register(InteriorObject.SurfaceMaterialPath, () => new SurfaceMaterial { Name = InteriorObject.SurfaceMaterialPath });
        foreach (var model in HomeModels.Furniture)
            Catalogue.Register(model.Name, () =>
                HomeTemplates.Furniture(model, GameSettings.Instance.GetHomePartContentDescriptor(model.Name)).SceneObject);
        foreach (var model in HomeModels.Floors)
            Catalogue.Register($"{model.Name}{HomeTemplates.FloorPostfix}", () => HomeTemplates.Floor(model).SceneObject);
        foreach (var model in HomeModels.Wallpapers)
            Catalogue.Register($"{model.Name}{HomeTemplates.WallPostfix}", () => HomeTemplates.Wall(model).SceneObject);
        Catalogue.Register(HomeScreen.IconsKey, Icons);
        Catalogue.Register(ProductsKey, Icons);
        HomeScreens.Register();
        LevelRig.Add(level =>
        {
            if (level.Is(LevelTraits.Home))
                level.Hud.Back.Holding(HomeTemplates.PurchaseButtons());
        });
    }

    private static HomePartIconAtlas Icons() => new()
    {
        _sprites = [.. HomeModels.Furniture.Concat(HomeModels.Floors).Concat(HomeModels.Wallpapers).Select(model => model.Icon)],
    };
}
