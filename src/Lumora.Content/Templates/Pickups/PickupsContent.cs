/*
 * Registers the factories for resources, tools, equipment, blueprints and the special pickups,
 * along with the gold material, the carriage library and the lock badges. The builder methods
 * follow one path: Thrown makes the body, and the pickup component is added to its root and wired
 * to its drop and mesh root. Factories with many products receive a few finished templates and a
 * recipe for the rest, keyed by type or id. Models are mostly found by name through ModelOf.
 */
using static Lumora.Content.PickupTemplates;

namespace Lumora.Content;

/// <summary>The pickups of every level. Each shows the model that is named after what it carries.</summary>
internal static class PickupsContent
{
    /// <summary>
    /// The object's own colours only shade the gold: the weights add up to 1, so white gives a
    /// factor of 1.03 and black 0.68. The eighth power narrows the sine wave to thin bright bands,
    /// which move with time across x + y.
    /// </summary>
    private static readonly Shader GoldShader = Shader.Register(new Shader("Gold")
    {
        Fragment = """
            vec4 fragment()
            {
                float lightness = dot(vColor.rgb, vec3(0.3, 0.6, 0.1));
                float gleam = pow(0.5 + 0.5 * sin((vPosition.x + vPosition.y) * 3.0 - uTime * 5.0), 8.0);
                return vec4(fog(toon(_Color.rgb * (0.68 + 0.35 * lightness)) + gleam * 0.35), 1.0);
            }
            """,
        CastsShadows = true,
    });

    /// <summary>
    /// Counts from 0 up to but not including Count, so the resources must be numbered without gaps
    /// and Count must stay behind the last of them.
    /// </summary>
    public static IEnumerable<ResourceType> AllResources =>
        Enumerable.Range(0, (int)ResourceType.Count).Select(value => (ResourceType)value);

    /// <summary>
    /// Hands over recipes rather than finished objects; a factory's templates are built when its
    /// recipe runs.
    /// </summary>
    public static void Register()
    {
        Assets.Register(ResourceMaterial.GoldPath, () =>
            new Material(GoldShader, ResourceMaterial.GoldPath) { Color = Paint.Gold });
        Assets.Register(nameof(ResourcesLibrary), CarriageTemplates.CreateLibrary);
        LockIndicators.Register();

        // What every game starts with is built up front, where the content check sees it too.
        Pools.Register(() => new ResourceFactory
        {
            _templates = [ResourcePickup(ResourceType.Money), ResourcePickup(ResourceType.Wood)],
            _lazyTemplates = new(AllResources, ResourcePickup),
        });
        Pools.Register(() => new ToolResourceFactory
        {
            _templates = [Tool(UpgradeType.Axe)],
            _lazyTemplates = new(Enum.GetValues<UpgradeType>(), Tool),
        });
        // The template built up front has the empty id and no model. Items with real ids get
        // theirs from the settings' descriptors.
        Pools.Register(() => new EquipmentResourceFactory
        {
            _templates = [Equipment(EquipmentResource.Empty, null)],
            _lazyTemplates = new(ItemIds(), id => Equipment(id, ModelOf(id))),
        });
        // These six are all built with the factory, since there is no lazy recipe here. A new kind
        // of special pickup has to be added to this list.
        Pools.Register(() => new FakeResourceFactory
        {
            _templates = [Experience(), Heart(), Charge(), BackpackTemplates.Pickup(), PetsContent.Pickup(), HomeTemplates.Pack()],
        });
        Pools.Register(() => new BlueprintResourceFactory
        {
            _templates = [Blueprint(BlueprintResource.Default, Paint.Sky), Blueprint(BlueprintResource.Quest, Paint.Gold)],
        });
        Pools.Register(() => new BlueprintResourceViewFactory
        {
            _templates = [BlueprintView(BlueprintResource.Default), BlueprintView(BlueprintResource.Quest)],
        });
    }

    /// <summary>A bag stands in for whatever has no model.</summary>
    public static Model ModelOf(string name) => ModelLibrary.Find(name) ?? SymbolModels.BagSymbol;

    // An iterator, so that the settings are read only when the first item drops.
    private static IEnumerable<string> ItemIds()
    {
        foreach (var item in GameSettings.Instance.EquipmentDescriptors)
            yield return item.Id;
    }

    private static Resource ResourcePickup(ResourceType type)
    {
        // The enum name is also the model's name, so renaming a resource without its model turns
        // the pickup into a bag.
        var name = type.ToString();
        // Money is fitted to 0.75 and everything else to 0.95, measured along the longest side.
        var body = Thrown(name, ModelOf(name), type == ResourceType.Money ? 0.75f : 0.95f, Toss);
        // Two ways of dropping share one mesh transform: the thrown arc is the usual one, and the
        // straight drop is the alternative.
        return body.Root.Add(new Resource
        {
            _type = type,
            _resourceBehaviour = body.Drop,
            _alternativeResourceBehaviour = body.Root.Add(new DropDownResourceBehaviour { _mesh = body.Drop.Mesh }),
            _meshRoot = body.MeshRoot,
            _collider = body.Collider,
            _strokeColor = Paint.Ink,
        });
    }

    private static ToolResource Tool(UpgradeType type)
    {
        var body = Thrown($"{type}", ModelOf($"{type}"), 1.7f, Showy);
        return body.Root.Add(new ToolResource
        {
            _type = type,
            _resourceBehaviour = body.Drop,
            _meshRoot = body.MeshRoot,
            _vfxGlow = Glow(body.Root, Paint.Yellow),
        });
    }

    /// <summary>
    /// With a null model the body is built all the same, only with nothing to show, which the empty
    /// template relies on.
    /// </summary>
    private static EquipmentResource Equipment(string id, Model? model)
    {
        var body = Thrown(id, model, 1.3f, Showy, collectDelay: 0.4f);
        return body.Root.Add(new EquipmentResource
        {
            _id = id,
            _resourceBehaviour = body.Drop,
            _meshRoot = body.MeshRoot,
            _vfxGlow = Glow(body.Root, Paint.Yellow),
        });
    }

    private static XPResource Experience()
    {
        // The delay of 0 replaces the usual 0.1, so experience does not wait before it can be
        // collected.
        var body = Thrown("XP", PickupModels.ExperienceStar, 0.8f, Toss, collectDelay: 0f);
        return body.Root.Add(
            new XPResource { _type = FakeResourceType.XP, _resourceBehaviour = body.Drop, _meshRoot = body.MeshRoot });
    }

    private static HealthResource Heart()
    {
        var body = Thrown("Health", SymbolModels.HeartSymbol, 1f, Toss);
        return body.Root.Add(new HealthResource
        {
            _type = FakeResourceType.Health,
            _resourceBehaviour = body.Drop,
            _meshRoot = body.MeshRoot,
            _vfxGlow = Glow(body.Root, Paint.Pink),
        });
    }

    private static AbilityChargeResource Charge()
    {
        var body = Thrown("AbilityCharge", HealingModels.ChargeOrb, 0.9f, Toss);
        return body.Root.Add(new AbilityChargeResource
        {
            _type = FakeResourceType.AbilityCharge,
            _resourceBehaviour = body.Drop,
            _meshRoot = body.MeshRoot,
        });
    }

    /// <summary>
    /// The key picks the model and becomes the _type, while the glow's colour is passed in by the
    /// caller. The glow plays by itself when enabled, so no reference to it is kept.
    /// </summary>
    private static BlueprintResource Blueprint(string key, Color glow)
    {
        var body = Thrown($"Blueprint{key}", BlueprintModel(key), 1.4f, Showy, collectDelay: 0.4f);
        Glow(body.Root, glow);
        return body.Root.Add(new BlueprintResource { _type = key, _resourceBehaviour = body.Drop, _meshRoot = body.MeshRoot });
    }

    /// <summary>
    /// Only the look of a blueprint, without collider or drop. It is tilted by 50 degrees at the
    /// root, so the fitted model below keeps its own rotation.
    /// </summary>
    private static BlueprintResourceView BlueprintView(string key)
    {
        var root = new SceneObject($"Blueprint{key}View");
        root.Transform.LocalEulerAngles = new Vector3(50f, 0f, 0f);
        Fit(BlueprintModel(key), 1.2f, root);
        return root.Add(new BlueprintResourceView { _type = key });
    }

    /// <summary>
    /// Any key other than Quest gets the ordinary blueprint.
    /// </summary>
    private static Model BlueprintModel(string key) =>
        key == BlueprintResource.Quest ? PickupModels.QuestBlueprint : SymbolModels.BlueprintSymbol;
}
