using System.Text.RegularExpressions;

namespace Lumora.Missions;

/// <summary>A see-through copy of what a purchase point will build, standing where the real thing will.</summary>
internal sealed partial class ObjectSilhouette : Component
{
    public const string MaterialPath = "TransparentSilhouette";
    public const string ExcludedTag = "NoSilhouette";

    private static readonly HashSet<Type> ValidTypes =
        [typeof(ObjectSilhouette), typeof(MeshRenderer), typeof(Animator), typeof(Transform)];

    /// <summary>Of its width: lower than this, a part is land, a path or a floor.</summary>
    private const float FlatRatio = 0.4f;

    private static Material? _material;

    private LimitedResourceReceiverBase? _receiver;

    static ObjectSilhouette() => Statics.OnReset(() => _material = null);

    /// <summary>The silhouette goes by itself when the target is paid for.</summary>
    public static ObjectSilhouette Create(UnlockableByResource target)
    {
        var silhouette = Create(target.Transform, target.Object);
        silhouette._receiver = target.Receiver;
        target.Receiver?.Full += silhouette.Destroy;
        return silhouette;
    }

    public static ObjectSilhouette Create(Transform owner, SceneObject built)
    {
        // Inactive, so that nothing in the copy wakes while it is being stripped.
        var root = new SceneObject("Silhouette");
        root.SetActive(false);
        root.Transform.SetParent(owner);
        built.Clone(built.Transform.Position, built.Transform.Rotation, root.Transform);

        var silhouette = root.Add(new ObjectSilhouette());
        silhouette.Setup();
        root.SetActive(true);
        return silhouette;
    }

    public new void Destroy()
    {
        if (!IsDestroyed)
            SceneObject.Destroy();
    }

    protected override void OnDestroy() => _receiver?.Full -= Destroy;

    [GeneratedRegex("([0-9])x([0-9])", RegexOptions.IgnoreCase)]
    private static partial Regex TileGrid { get; }

    private static bool IsValid(Component component) => ValidTypes.Contains(component.GetType());

    /// <returns>Whether the object stays.</returns>
    private static bool Prune(SceneObject node)
    {
        var stays = node.Get<NavAgent>() is null && node.Get<Canvas>() is null && node.Tag != ExcludedTag;
        if (stays)
        {
            FixTiledLand(node);
            var childrenLeft = node.Transform.Children.ToList().Count(child => Prune(child.SceneObject));
            stays = childrenLeft > 0 || node.Components.Any(component => component is not Engine.Transform && IsValid(component));
        }

        if (!stays)
            node.DestroyNow();
        return stays;
    }

    /// <summary>One stretched tile stands in for a grid of them, whose seams would show through.</summary>
    private static void FixTiledLand(SceneObject node)
    {
        if (TileGrid.Match(node.Name) is not { Success: true, Value: [var width, _, var depth] } || (width, depth) == ('1', '1')
            || node.Transform.Children.ToArray() is not [var tile, .. var others])
            return;

        Array.ForEach(others, other => other.SceneObject.DestroyNow());
        (tile.LocalScale, tile.LocalPosition) = (new Vector3(width - '0', 1f, depth - '0'), Vector3.Zero);
    }

    private void Setup()
    {
        foreach (var nested in GetAllInChildren<UnlockableByResource>(includeInactive: true))
        {
            nested.GetInChildren<BuildingUnlockProgress>(includeInactive: true)?.SetAsBuiltAndClear();
            nested.Object.SetActive(true);
        }

        Prune(SceneObject);
        _material ??= new Material(Assets.Require<Material>(MaterialPath));
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            if (component.SceneObject != SceneObject)
                component.SceneObject.SetActive(true);

            if (component is MeshRenderer renderer)
                renderer.Materials = [.. renderer.Materials.Select(_ => _material)];
            else if (component is not Engine.Transform && !IsValid(component))
                component.DestroyNow();
        }

        if (Upright() is { } box)
            SceneObject.Add(new KeptInView { _box = box with { Center = box.Center - Transform.Position } });
    }

    /// <summary>
    /// Around what stands on the land to be bought, which is what the player looks for; the land itself is flat and wide, and
    /// a floating button may stand on it.
    /// </summary>
    private Bounds? Upright()
    {
        Bounds? box = null;
        foreach (var renderer in GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var size = renderer.Bounds.Size;
            if (renderer.Mesh is not null && size.Y >= FlatRatio * MathF.Max(size.X, size.Z))
                box = box?.Including(renderer.Bounds) ?? renderer.Bounds;
        }

        return box;
    }
}
