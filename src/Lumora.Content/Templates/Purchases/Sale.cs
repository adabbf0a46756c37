namespace Lumora.Content;

/// <summary>Puts a thing, and all that is nested in it, up for sale under the thing's id.</summary>
internal static class Sale
{
    private const float BarrierHeight = 12f;

    /// <summary>
    /// How far into land for sale the hero walks where it may be walked up to: the width of the turf that overhangs the edge
    /// of the land beside it, so that he stops with his feet at its lip, not a stride short of it.
    /// </summary>
    private const float EdgeWalkReach = 0.5f;

    /// <summary>Points the site's <see cref="Site.Inside"/> at what is bought.</summary>
    public static UnlockableByResource Offer(
        Site site, PurchasePoint point, string product, ResourceIndicatorType counter, params CustomVfxType[] effects)
    {
        var receiver = point.Sell(
            new LimitedResourceReceiver { _resourceStorage = point.Storage, _canvas = point.Price }, product, counter);
        var (bought, placeholder) = (site.Inside = site.Object.AddChild("Bought"), site.Object.AddChild("Placeholder"));
        receiver._cameraTarget = site.Object.Transform;
        bought.SetActive(false);
        point.Object.Add(new MessageInfoHandlerResources
        {
            _limitedResourceReceiver = receiver,
            _focusCameraInfoAction = site.Object.Add(new FocusCameraInfoAction()),
        });
        var keepsOff = site.Thing is CellThing { WalkToItsEdge: true } ? EdgeWalkReach : 0f;
        site.AfterNested(() => LiftFloors(site.Object, bought, placeholder, keepsOff));
        site.Object.Add(new CellUnlockVfx { _resourceReceiver = receiver, _target = bought.Transform, _vfxs = [.. effects] });
        return site.Object.Add(
            new UnlockableByResource { _resourceReceiver = receiver, _object = bought, _placeholder = placeholder });
    }

    /// <summary>The key in the saved game, which settings and missions use to name a purchase, is the plain id.</summary>
    public static string IdOf(Thing thing) => thing.Id ?? throw thing.Error("what is for sale needs an \"id\".");

    // A purchase rebuilds no navigation, so the ground is there from the start, and closed until then. The barrier keeps off
    // its edges as far as asked, which opens that much of its ground to a hero who comes from the land beside it.
    private static void LiftFloors(SceneObject root, SceneObject bought, SceneObject placeholder, float keepsOff)
    {
        foreach (var floor in bought.GetAllInChildren<NavFloor>(includeInactive: true))
        {
            Beside(floor, root).Add(new NavFloor { Corners = floor.Corners, Area = floor.Area });
            var (min, max) = (floor.Corners.Aggregate(Vector3.Min), floor.Corners.Aggregate(Vector3.Max));
            if (floor.Area != NavMeshLayer.Water)
                Beside(floor, placeholder)
                    .Add(new NavObstacle
                    {
                        Center = (min + max) / 2f,
                        Size = (max - min - new Vector3(2f * keepsOff, 0f, 2f * keepsOff)) with { Y = BarrierHeight },
                    });
            floor.DestroyNow();
        }

        static SceneObject Beside(NavFloor floor, SceneObject parent)
        {
            var twin = parent.AddChild("Floor");
            twin.Transform.SetPositionAndRotation(floor.Transform.Position, floor.Transform.Rotation);
            return twin;
        }
    }
}
