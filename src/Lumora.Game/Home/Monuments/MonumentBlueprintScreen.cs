/*
 * Runs a carousel of monument cards, one for each blueprint description whose type has a living
 * link among the parameters. OnLoaded builds the cards and picks the first to show; the arrows
 * then change _activeItemIdx, and the scroll, the arrows and the craft buttons follow from it.
 * Crafting goes through the active card's description, waits for the card's reveal if there is
 * one, then flies the camera to the monument and closes the screen. Scroll tweens carry _itemsRoot
 * as their id and the reveal carries the screen, so killing a scroll leaves a reveal running.
 */
using System.Globalization;

namespace Lumora.Home;

/// <summary>
/// The museum: a carousel of the monuments that its links show, where each monument's blueprint is crafted from its fossils;
/// once crafted, a button flies the camera to the monument.
/// </summary>
internal sealed class MonumentBlueprintScreen : WalkInScreen<MonumentBlueprintScreen, MonumentBlueprintScreen.Parameters>
{
    [Serialized] internal required MonumentBlueprintItem _itemTemplate;
    [Serialized] internal required UiRect _itemsRoot;
    [Serialized] internal required DadidButton _itemsLeftButton;
    [Serialized] internal required DadidButton _itemsRightButton;
    [Serialized] internal required DadidButton _craftButton;
    [Serialized] internal required Image _craftPriceIcon;
    [Serialized] internal required TextLabel _craftPriceValue;
    [Serialized] internal required DadidButton _craftedButton;

    private readonly List<MonumentBlueprintItem> _items = [];
    private int _activeItemIdx = -1;
    /// <summary>
    /// Preferred width of the template, measured once in OnCreate; the scroll arithmetic takes
    /// every card to be this wide.
    /// </summary>
    private float _itemWidth;
    private LinearLayout? _itemsLayoutGroup;
    private Parameters? _parameters;

    public IReadOnlyList<MonumentBlueprintItem> Items => _items;

    /// <summary>The card in the middle, or -1 before the screen has loaded.</summary>
    public int ActiveItemIdx => _activeItemIdx;

    /// <summary>
    /// The bounds check matters even after loading: with no cards the index is 0, and this gives
    /// null.
    /// </summary>
    public MonumentBlueprintItem? ActiveItem => _activeItemIdx >= 0 && _activeItemIdx < _items.Count ? _items[_activeItemIdx] : null;

    public bool IsScrolling => Tween.IsTweening(_itemsRoot);

    public void MoveItemsToLeft() => MoveToItem(_activeItemIdx - 1);

    public void MoveItemsToRight() => MoveToItem(_activeItemIdx + 1);

    /// <summary>
    /// The first link of the type wins. Links whose object is gone are passed over, and the result
    /// is null before OnLoaded has stored the parameters.
    /// </summary>
    public MonumentLink? GetLinkFor(MonumentType type) =>
        _parameters?.MonumentLinks.FirstOrDefault(link => link.Exists() && link.MonumentType == type);

    public float GetScrollPosition(int itemIdx)
    {
        // The row moves left, so positions are negative, and they are held between minus the
        // root's width and 0. With cards 300 wide, spacing 20 and a root 500 wide, card 1 gives
        // -320, while card 2 gives -640 and is held at -500.
        var position = -itemIdx * (_itemWidth + (_itemsLayoutGroup?.Spacing ?? 0f));
        var lowest = -_itemsRoot.Rect.Width;
        if (position < lowest)
            return lowest;
        return position > 0f ? 0f : position;
    }

    public void TryCraftBlueprint()
    {
        if (ActiveItem is not { Description: { } description } item)
            return;

        // A press while the card's reveal still plays finds it crafted.
        if (GameSaveData.Instance.IsProductBlueprintPurchased(description.BlueprintId)
            || !description.TryCraftBlueprint(OnGemsHintInvoked))
            return;

        // Blocks a second press while the reveal plays; both buttons are covered, as either would
        // close the screen under it.
        SetCraftButtonsInteractable(false);
        if (item.AnimatedUpdateState(out var reveal) && reveal is not null)
            reveal.WithId(this).Unscaled().OnComplete(Finish);
        else
            Finish();

        void Finish()
        {
            // Runs once the blueprint is owned, so this swaps the craft button for the crafted one
            // before the camera moves.
            UpdateCraftButtons();
            item.Link?.TryShowMonument();
            Close();
        }
    }

    public void TryShowMonument()
    {
        ActiveItem?.Link?.TryShowMonument();
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Needed before OnLoaded, whose first scroll already uses the width and the spacing.
        _itemWidth = UiLayout.GetSize(_itemTemplate.UiRect, Axis.Horizontal).Preferred;
        _itemsLayoutGroup = _itemsRoot.Get<LinearLayout>();
        _itemsLeftButton.OnClick += MoveItemsToLeft;
        _itemsRightButton.OnClick += MoveItemsToRight;
        _craftButton.OnClick += TryCraftBlueprint;
        _craftedButton.OnClick += TryShowMonument;
    }

    protected override void OnLoaded(Parameters parameters)
    {
        // Stored first, because GetLinkFor reads the links from it in the loop below.
        _parameters = parameters;
        var descriptions = GameSettings.Instance.MonumentBlueprintDescriptions;
        _items.Capacity = descriptions.Count;
        // Selected is the first uncrafted card with enough parts, fallback the first uncrafted one
        // without. If card 0 is crafted, card 1 lacks parts and card 2 is ready, fallback becomes
        // 1 and selected 2, so the screen opens on card 2.
        var (selected, fallback) = (-1, -1);
        foreach (var description in descriptions)
        {
            if (GetLinkFor(description.MonumentType) is not { } link)
                continue;

            _items.Add(CreateItem(description, link));
            // Only the choice of card ends here; the loop goes on, since the later cards must
            // still be made.
            if (selected >= 0 || GameSaveData.Instance.IsProductBlueprintPurchased(description.BlueprintId))
                continue;

            // Whether it can be crafted is read from the first monument of its type, as the museum always has.
            var first = descriptions.First(other => other.MonumentType == description.MonumentType);
            if (first.IsEnoughParts(out _))
                selected = _items.Count - 1;
            else if (fallback < 0)
                fallback = _items.Count - 1;
        }

        // With everything crafted, or no cards at all, both are -1 and the index becomes 0.
        _activeItemIdx = selected >= 0 ? selected : Math.Max(fallback, 0);
        // The new cards must be laid out first, as the scroll limit is read from the root's width.
        UiLayout.Rebuild(_itemsRoot);
        ScrollToItem(_activeItemIdx, animated: false);
        UpdateMoveButtons();
        base.OnLoaded(parameters);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tween.KillAll(_itemsRoot);
    }

    private MonumentBlueprintItem CreateItem(MonumentBlueprintDescription description, MonumentLink link)
    {
        var item = _itemTemplate.Clone(_itemsRoot.Transform);
        item.SceneObject.SetActive(true);
        item.Initialize(description, link);
        return item;
    }

    private void MoveToItem(int idx)
    {
        if (_items.Count == 0 || idx < 0 || idx >= _items.Count)
            return;

        // Changes at once, while the cards are still moving, so a second arrow press during a
        // scroll counts from the new card.
        _activeItemIdx = idx;
        ScrollToItem(idx, animated: true);
        UpdateMoveButtons();
    }

    private void ScrollToItem(int itemIdx, bool animated)
    {
        var x = GetScrollPosition(itemIdx);
        if (!animated)
        {
            _itemsRoot.AnchoredPosition = _itemsRoot.AnchoredPosition with { X = x };
            UpdateCraftButtons();
            return;
        }

        // The active card has already changed but the price shown is still the former card's until
        // the scroll ends, so a press in between must not craft.
        SetCraftButtonsInteractable(false);
        // Stops an unfinished scroll, so that two tweens don't pull the row to different places.
        Tween.KillAll(_itemsRoot);
        Tween.Sequence()
            .Append(_itemsRoot.TweenAnchoredX(x, 0.4f))
            .AppendCallback(() =>
            {
                SetCraftButtonsInteractable(true);
                UpdateCraftButtons();
            })
            .WithId(_itemsRoot).Unscaled();
    }

    private void UpdateMoveButtons()
    {
        _itemsLeftButton.SceneObject.SetActive(_activeItemIdx > 0);
        _itemsRightButton.SceneObject.SetActive(_activeItemIdx < _items.Count - 1);
    }

    private void UpdateCraftButtons()
    {
        // No card is active when the carousel is empty, and then neither button has anything to
        // act on.
        if (ActiveItem?.Description is not { } description)
        {
            _craftButton.SceneObject.SetActive(false);
            _craftedButton.SceneObject.SetActive(false);
            return;
        }

        var crafted = GameSaveData.Instance.IsProductBlueprintPurchased(description.BlueprintId);
        _craftButton.SceneObject.SetActive(!crafted);
        _craftedButton.SceneObject.SetActive(crafted);
        if (crafted)
            return;

        // Without all its fossils the button is grey; a tap on it still says what is missing.
        _craftButton.Get<ButtonStateModule>()?.IsButtonActive = description.IsEnoughParts(out _);
        var price = GameSettings.Instance.ProductsSettings.GetBlueprintCraftPrice(description.BlueprintId);
        _craftPriceIcon.Sprite = GameSettings.Instance.GetResourceIcon(price.Type);
        _craftPriceValue.Text = price.Count.ToString(CultureInfo.InvariantCulture);
    }

    private void SetCraftButtonsInteractable(bool interactable) =>
        (_craftButton.Interactable, _craftedButton.Interactable) = (interactable, interactable);

    /// <summary>
    /// Handed to the description's crafting as its callback; the screen stays open unless the hint
    /// asks for it to close.
    /// </summary>
    private void OnGemsHintInvoked(bool needToClose)
    {
        if (needToClose)
            Close();
    }

    /// <param name="MonumentLinks">The museum's places; a monument without one gets no card.</param>
    internal sealed record Parameters(IReadOnlyList<MonumentLink> MonumentLinks);
}
