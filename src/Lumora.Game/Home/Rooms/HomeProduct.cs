namespace Lumora.Home;

/// <summary>A pooled piece for the home, whose type is its product id: a floor, a wall or a piece of furniture.</summary>
internal abstract class HomeProduct : TypedFactoryProduct<string>
{
    /// <summary>Drops the product as a pack to pick up. Whoever calls it has recorded the purchase first.</summary>
    public static void CreateDrop(string id, Vector3 position, Action<HomeProductPackResource>? result)
    {
        if (HomeRoomFactorySet.NullableInstance is null
            || GameSettings.Instance.GetHomePartContentDescriptor(id) is not { } descriptor)
            return;

        switch (ShapeOf(descriptor))
        {
            case HomeProductShape.Floor:
                HomeFloor.Create(id, position, Pack);
                break;
            case HomeProductShape.Furniture:
                InteriorObject.Create(descriptor.Id, position, InteriorObject.FacingViewer, null, Pack);
                break;
            case HomeProductShape.Wall:
                HomeWall.Create(id, position, Vector3.Right, false, Pack);
                break;
        }

        // Made into a pack whether or not the caller waits for it: a bare piece would stand in the room, full size, in no
        // room's furniture and in the hero's way.
        void Pack(HomeProduct product)
        {
            var pack = HomeProductPackResource.Create(product);
            result?.Invoke(pack);
        }
    }

    /// <summary>What a product is made into: the editor's tab decides, unless a placing tag makes it furniture.</summary>
    public static HomeProductShape ShapeOf(HomePartContentDescriptor descriptor) => descriptor.ScreenType switch
    {
        HomeScreenType.Floor when !IsObjectTag(descriptor.Tag) => HomeProductShape.Floor,
        HomeScreenType.Interior or HomeScreenType.Decor or HomeScreenType.Floor => HomeProductShape.Furniture,
        HomeScreenType.Wall => HomeProductShape.Wall,
        _ => HomeProductShape.None,
    };

    public static bool IsObjectTag(string? tag) =>
        tag is HomeRoomSet.FloorTag or HomeRoomSet.WallTag or HomeRoomSet.TabletopTag;
}
