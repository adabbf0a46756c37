/*
 * Builds the pooled fish, the triggers and ring of a fisher's reach, and two HUD nodes, one for
 * lock badges and one for boat buttons. Register hands the fish to the pools and the HUD nodes to
 * the level rig, both as functions to build from. BoatTemplate calls AddReach while it puts the
 * boat together. It and Fish both get the good from ResourceOf, so the boat's catch set and the
 * fish agree on the type.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The fish, and what floats over them and over the boat.</summary>
internal static class SeaContent
{
    public static Color ReachColor => Paint.White.SetA(0.8f);

    public static void Register()
    {
        Pools.Register(() => new FishResourceFactory
        {
            _templates = [Fish(FishResourceType.Fish1)],
            _lazyTemplates = new(Enum.GetValues<FishResourceType>(), Fish),
        });
        LevelRig.Add(level => level.Hud.Back.Holding(FishLocks(), BoatButtons()));
    }

    /// <summary>The three common fish are one good in the bag: no shop or price knows them apart.</summary>
    public static ResourceType ResourceOf(FishResourceType type) =>
        type <= FishResourceType.Fish3 ? ResourceType.Fish : Enum.Parse<ResourceType>($"{type}");

    /// <summary>
    /// Makes an object a fisher's reach, with a wider one for the level badges. Returns the ring that marks it.
    /// </summary>
    public static Renderer AddReach(SceneObject reach, float radius, float height)
    {
        var sight = reach.AddChild("Sight");
        reach.Layer = sight.Layer = ObjectLayer.ResourceTrigger;
        reach.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        // Reaches 1.5 beyond the inner sphere: the boat's radius of 5 gives 6.5 here, so an
        // approaching fish enters this one first.
        sight.Add(new SphereCollider { Radius = radius + 1.5f, IsTrigger = true });
        sight.Add(new FishingInfoTrigger());

        var ring = reach.AddChild("Ring", Vector3.Up * height);
        ring.Layer = ObjectLayer.Default;
        var mesh = Torus(Paint.White, radius, 0.06f, sides: 36).Glow().ToMesh("Reach");
        // Each reach has a material of its own, clear at first. The boat passes the renderer on to
        // its FishingTrigger along with ReachColor.
        return ring.Add(new MeshRenderer(mesh, new Material(Shader.ToonTransparent, "Reach") { Color = Color.Clear }));
    }

    private static FishResource Fish(FishResourceType type)
    {
        var root = new SceneObject($"{type}") { Layer = ObjectLayer.Resource };
        var meshRoot = root.AddChild("MeshRoot");
        var mesh = meshRoot.AddChild("Mesh");
        FishModels.Of(type).Spawn(mesh);
        // The behaviour gets the inner node and the Resource below the outer one, so what each
        // does to its transform adds up instead of overwriting the other.
        var swim = root.Add(new FishResourceBehaviour { _mesh = mesh.Transform, _height = Sea.Level, _useSilhouette = false });

        // What swimmers catch keeps to a small pool.
        if (type > FishResourceType.Fish3)
            swim._areaFactor = 0.6f;

        // The two refer to each other, so the behaviour is made first and given its resource here.
        // The type is the good: Fish2 becomes ResourceType.Fish, while a type above Fish3 needs a
        // ResourceType of the same name, or Enum.Parse throws.
        swim._resource = root.Add(new Resource
        {
            _type = ResourceOf(type),
            _resourceBehaviour = swim,
            _meshRoot = meshRoot.Transform,
            _collider = root.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true }),
            _strokeColor = Paint.Ink,
        });
        // Keeps the exact type, which the good no longer tells for the three common fish.
        return swim._fishResource = root.Add(
            new FishResource { _type = type, _resource = swim._resource, _resourceBehaviour = swim });
    }

    private static UiRect FishLocks() => Node("Fish locks").Fill().With(new FishLockFactory
    {
        productTemplate = Scenes.BuildTemplate(() =>
        {
            var rect = Layers(120f, 68f, Slab(Theme.Ink, 30f).Fill(), Icon(Glyphs.Lock, 48f).At(Alignment.MiddleLeft, 12f, 0f),
                    Text(out var level, "1", TextStyle.Bold).Fill(new Insets(58f, 8f, 2f, 2f)))
                .Named("Fish lock").Grouped(out var group);
            // The pivot lies half a height below the badge, so its lower edge floats 34 units
            // above the point it is placed at.
            rect.Pivot = new Vector2(0.5f, -0.5f);
            rect.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.TakesHits = false);
            return rect.Add(new FishLock { _canvasGroup = group, _text = level });
        }),
    });

    private static UiRect BoatButtons() => Node("Boat buttons").Fill().With(new GetOnBoatButtonFactory
    {
        productTemplate = Scenes.BuildTemplate(() =>
        {
            var face = TextButton(out var button, "get_on_boat_key", Theme.Green, PropModels.Boat.Icon).Fill();
            var rect = Layers(Theme.ButtonWidth, Theme.ButtonHeight, face).Named("Boat button").Grouped(out var group);
            // The pivot lies 0.6 of a height above the top edge, so the button hangs below its
            // point.
            rect.Pivot = new Vector2(0.5f, 1.6f);
            return rect.Add(new GetOnBoatButton { _canvasGroup = group, _button = button });
        }),
    });
}
