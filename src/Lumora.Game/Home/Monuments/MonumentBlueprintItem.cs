/*
 * Fills a card from a monument's settings and shows it as locked or crafted according to the save.
 * Initialize sets pictures, texts and price parts, then UpdateState applies the look at once.
 * AnimatedUpdateState instead builds a timed change from the locked look to the crafted one and
 * hands it to the caller. That reveal borrows a canvas for sorting, and EndReveal gives it back at
 * the end of the sequence or when the card is disabled.
 */
namespace Lumora.Home;

/// <summary>A monument's card in the museum: its picture, name and boost, and the fossils it is made of.</summary>
internal sealed class MonumentBlueprintItem : Component
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required Image _lockedIcon;
    [Serialized] internal required Image _smallIcon;
    [Serialized] internal required UiRect _iconsContainer;
    [Serialized] internal required LocalizedTextModule _name;
    [Serialized] internal required LocalizedTextModule _description;
    [Serialized] internal required CanvasGroup _descriptionGroup;
    [Serialized] internal required CanvasGroup _lockedDescriptionGroup;
    [Serialized] internal required MonumentBlueprintItemResource _resourceTemplate;
    [Serialized] internal required Transform _resourcesRoot;
    [Serialized] internal ParticleEmitter? _unlockVFX;

    private readonly List<MonumentBlueprintItemResource> _resources = [];
    private MonumentBlueprintDescription? _blueprintDescription;
    private bool _isPurchased;
    private Canvas? _iconDynamicCanvas;
    /// <summary>
    /// True only while the canvas is one that BeginReveal added, so that EndReveal does not destroy
    /// a canvas the icon already had.
    /// </summary>
    private bool _canvasWasAdded;

    public MonumentBlueprintDescription? Description => _blueprintDescription;

    /// <summary>The link that the card was made for; the screen acts on it when the card is selected.</summary>
    public MonumentLink? Link { get; private set; }

    public bool IsPurchased => _isPurchased;

    public IReadOnlyList<MonumentBlueprintItemResource> Resources => _resources;

    public void Initialize(MonumentBlueprintDescription description, MonumentLink link)
    {
        (_blueprintDescription, Link) = (description, link);
        var settings = GameSettings.Instance;
        // Without a visual the sprites keep what they had; a missing boost below likewise leaves
        // the texts alone.
        if (settings.GetProductBoostMonumentVisual(link.MonumentType) is { } visual)
        {
            var picture = visual.Icon;
            (_icon.Sprite, _lockedIcon.Sprite, _smallIcon.Sprite) = (picture, picture, visual.SmallIcon);
        }

        if (settings.GetProductBoost(link.MonumentType) is { } boost)
        {
            _name.SetKey(boost.NameKey);
            _description.SetKey(boost.DescriptionKey);
            _description.SetArguments(boost.Boost.ToString());
        }

        // One entry for each part of the price, or none when the product has no price. The price
        // is looked up by BlueprintProductId, whereas the purchase check uses BlueprintId.
        foreach (var part in settings.ProductsSettings.GetProductPrice(description.BlueprintProductId) ?? [])
        {
            var resource = _resourceTemplate.Clone(_resourcesRoot);
            resource.SceneObject.SetActive(true);
            resource.Initialize(part.Type, part.Count);
            _resources.Add(resource);
        }

        UpdateState();
    }

    public void UpdateState()
    {
        // A card without a description counts as not purchased.
        _isPurchased = _blueprintDescription is { } description
            && GameSaveData.Instance.IsProductBlueprintPurchased(description.BlueprintId);
        _lockedIcon.SceneObject.SetActive(!_isPurchased);
        // The reveal fades this picture to 0, so its alpha is restored for the next time it is
        // shown.
        _lockedIcon.Alpha = 1f;
        Show(_descriptionGroup, _isPurchased);
        Show(_lockedDescriptionGroup, !_isPurchased);
    }

    /// <summary>The reveal of a monument just crafted; false, and the state set at once, while it is not crafted.</summary>
    public bool AnimatedUpdateState(out Tween? animation)
    {
        animation = null;
        if (_blueprintDescription is not { } description || !GameSaveData.Instance.IsProductBlueprintPurchased(description.BlueprintId))
        {
            UpdateState();
            return false;
        }

        // Set as the animation is built, so IsPurchased is already true before the reveal has
        // played.
        _isPurchased = true;
        var (icon, locked) = (_icon.Transform, _lockedIcon.Transform);
        // Appended steps follow one another, and inserted ones start at a fixed second. The locked
        // picture turns white and grows from 0.3 to 0.45, then fades and shrinks until 0.6 while
        // the crafted one appears beneath. The waits of 1.5 and 0.5 put the sparks' stop at 2.1
        // and EndReveal at 2.6.
        animation = Tween.Sequence()
            .AppendCallback(BeginReveal)
            .AppendInterval(0.3f)
            .Append(_lockedIcon.TweenColor(Color.White, 0.15f))
            .AppendCallback(() => icon.LocalScale = new Vector3(1.2f))
            .Append(_lockedIcon.TweenAlpha(0f, 0.15f))
            .Insert(0.3f, _lockedDescriptionGroup.TweenAlpha(0f, 0.15f))
            .InsertCallback(0.45f, () =>
            {
                // The descriptions change places at 0.45, when the old one has faded out; the new
                // one starts at alpha 0 for its own fade.
                _lockedDescriptionGroup.SceneObject.SetActive(false);
                _descriptionGroup.SceneObject.SetActive(true);
                _descriptionGroup.Alpha = 0f;
            })
            .Insert(0.45f, _descriptionGroup.TweenAlpha(1f, 0.15f))
            .Insert(0.3f, locked.TweenScale(1.2f, 0.15f).WithEase(Ease.OutBack))
            .Insert(0.45f, locked.TweenScale(1f, 0.15f).WithEase(Ease.InBack))
            .Insert(0.45f, icon.TweenScale(1f, 0.15f).WithEase(Ease.InBack))
            .AppendInterval(1.5f)
            .AppendCallback(() => _unlockVFX?.Stop())
            .AppendInterval(0.5f)
            .AppendCallback(EndReveal);
        return true;
    }

    /// <summary>
    /// Covers a card hidden in mid-reveal, before the sequence reaches its own EndReveal.
    /// </summary>
    protected override void OnDisable() => EndReveal();

    private static void Show(CanvasGroup group, bool shown)
    {
        group.SceneObject.SetActive(shown);
        group.Alpha = shown ? 1f : 0f;
    }

    /// <summary>The sparks burst behind the pictures, which a sorting layer of their own lifts above them.</summary>
    private void BeginReveal()
    {
        if (_unlockVFX is { } vfx)
        {
            vfx.SceneObject.SetActive(true);
            vfx.Play(withChildren: true);
        }

        _iconDynamicCanvas = _icon.Get<Canvas>();
        // A canvas already on the icon is used as it is; otherwise one is added to the container
        // and marked for removal.
        if (_iconDynamicCanvas is null)
        {
            _iconDynamicCanvas = _iconsContainer.Add(new Canvas { OverridesSorting = true });
            _canvasWasAdded = true;
        }

        // Counted from the root canvas above the card: a root order of 10 gives 14, and no canvas
        // gives 4.
        _iconDynamicCanvas.SortingOrder = (Canvas.Of(Transform.Parent)?.Root.SortingOrder ?? 0) + 4;
    }

    private void EndReveal()
    {
        _unlockVFX?.SceneObject.SetActive(false);
        if (_iconDynamicCanvas.Exists() && _canvasWasAdded)
            _iconDynamicCanvas.Destroy();
        (_iconDynamicCanvas, _canvasWasAdded) = (null, false);
    }
}
