/*
 * Shows one drawn orb, or a blank that still takes up a place in the grid. Create takes a cell
 * from the factory and passes it to Initialize, which first resets it to a hidden, enlarged state
 * and then, for a real orb, dresses it and plays the reveal. Glow and name share a colour looked
 * up by orb type.
 */
namespace Lumora.AI;

/// <summary>One place of the draw's result: an orb glowing in its colour with its short name, or an empty place.</summary>
internal sealed class SphereRebornGreedCell : FactoryProduct
{
    [Serialized] internal required CanvasGroup _root;
    [Serialized] internal required Image _glow;
    [Serialized] internal required Image _icon;
    [Serialized] internal required LocalizedTextModule _description;
    [Serialized] internal List<GlowColor> _colorSet = [];

    public ResourceType Type { get; private set; } = ResourceType.None;

    public static SphereRebornGreedCell Create(ResourceType type)
    {
        var cell = SphereRebornGreedCellFactory.Instance.Create();
        cell.Initialize(type);
        return cell;
    }

    /// <summary>
    /// Any type without its own arm, None included, falls to the uncommon key.
    /// </summary>
    public static string ShortNameKeyBySphereType(ResourceType type) => type switch
    {
        ResourceType.OrbRare => "rare_sphere_short_key",
        ResourceType.OrbEpic => "epic_sphere_short_key",
        ResourceType.OrbLegend => "legendary_sphere_short_key",
        _ => "uncommon_sphere_short_key",
    };

    public void Initialize(ResourceType type)
    {
        Type = type;
        // Stops a reveal still running on this cell, which would otherwise go on changing the
        // values reset below.
        Tween.KillAll(this);
        _root.Alpha = 0f;
        _root.Transform.LocalScale = new Vector3(2f);
        _description.Transform.LocalScale = Vector3.Zero;
        // An empty place stays at alpha 0.
        if (type == ResourceType.None)
            return;

        // A type missing from the set gets a transparent glow and name, while its icon still
        // shows.
        var color = _colorSet.FirstOrDefault(glow => glow._resourceType == type)?._color ?? Color.Clear;
        _glow.Color = color;
        _icon.Sprite = GameSettings.Instance.GetResourceIcon(type);
        _description.SetKey(ShortNameKeyBySphereType(type), forceUpdateView: true);
        _description.MainComponent.Color = color;
        // The cell fades in and shrinks from 2 to 1 in 0.2 s, then the name grows for 0.1 s.
        Tween.Sequence()
            .Append(_root.TweenAlpha(1f, 0.2f))
            .Join(_root.Transform.TweenScale(1f, 0.2f))
            .Append(_description.Transform.TweenScale(1f, 0.1f))
            .WithTarget(this).Unscaled();
    }

    /// <summary>The glow of one kind of orb.</summary>
    internal sealed class GlowColor
    {
        [Serialized] internal ResourceType _resourceType = ResourceType.None;
        [Serialized] internal Color _color = Color.White;
    }
}
