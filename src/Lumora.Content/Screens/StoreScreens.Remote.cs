/*
 * Builds the remote offers in their colours, the icons that picture what an offer holds, and the
 * buttons that float over traders and resource offers. RemoteOffer makes an empty popup with a
 * place for the offer, and its factories build the coloured popups through RemotePopup and
 * RemoteResourcesPopup, which share OfferPopupParts. RemoteOfferButtons supplies the HUD's column,
 * and TraderButtons is hung on a level's HUD by the callback that RegisterRemote adds.
 * OfferIconTemplate starts from a model and, for chests, adds selectors that swap meshes or show
 * some of the prepared objects.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

// The remote offers: the popup and the HUD button in each offer colour, and the offer icons that show what an offer holds.
internal static partial class StoreScreens
{
    private const float RemoteWidth = 880f;
    private const float RemoteButtonSize = 168f;
    private const float RemoteSmallWidth = 780f;
    private const float RemoteSmallHeight = 1040f;

    private static void RegisterRemote()
    {
        Catalogue.RegisterScene(nameof(RemoteOfferScreen), RemoteOffer);
        // The trader buttons belong to a level's HUD and not to a scene, so they are built by a
        // callback that receives the level.
        LevelRig.Add(level => level.Hud.Back.Holding(TraderButtons()));
    }

    /// <summary>The HUD's column of remote offer buttons, with their pool.</summary>
    public static UiRect RemoteOfferButtons() => Node("Remote offers").Column().Spaced(16f).Aligned(Alignment.UpperLeft)
        .Wide(RemoteButtonSize).With(new SizeFitter { Vertical = FitMode.Preferred })
        .With(new RemoteOffersManager())
        .With(new RemoteOfferButtonFactory
        {
            _lazyTemplates = new(Enum.GetValues<ResourceSpecialOfferColor>(), RemoteButton),
        });

    private static void RemoteOffer()
    {
        var popup = Popup.Bare(shade: 0.3f, openTime: 0.2f, closeTime: 0.3f);
        // Left empty here: the screen gets it as the parent for the popup of the offer being
        // shown.
        var place = Node("Popup").Sized(RemoteWidth, 1200f);
        popup.Body.Column(place);
        popup.Root.Add(new RemoteOfferScreen { _popup = popup.View, _popupParent = place });

        // The popups live in the screen that shows them, so they need no level.
        var popups = popup.Root.SceneObject.AddChild("Popups");
        // Each factory pairs the full list of colours with a builder that takes one colour, so a
        // new enum value reaches both popups without a change here.
        popups.Add(new RemoteOfferFullScreenPopupFactory
        {
            _lazyTemplates = new(Enum.GetValues<ResourceSpecialOfferColor>(), RemotePopup),
        });
        popups.Add(new RemoteOfferScreenPopupFactory
        {
            _lazyTemplates = new(Enum.GetValues<ResourceSpecialOfferColor>(), RemoteResourcesPopup),
        });
    }

    /// <summary>One builder for every colour: the colour tints the card, its header, the cards' rims and the button.</summary>
    private static RemoteOfferFullScreenPopup RemotePopup(ResourceSpecialOfferColor color)
    {
        // Makes the pieces that both popups have in common, from the timer to the last-chance
        // question. They become visible in the order in which they are passed to Panel, not the
        // order in which they are made.
        var parts = new OfferPopupParts(color, RemoteWidth, iconSize: 300f);
        // The two lines are 80 + 110 = 190 high, just the height of the box, so the lower one is
        // moved down by 10 to leave a gap between them. The flare comes first so that it lies
        // behind the words.
        var titles = Layers(parts.Width, 190f,
            Icon(ThemeSprites.Burst, 520f).Tinted(parts.Tint.Lighter(0.4f) with { A = 0.55f }).Out(out SceneObject flare),
            Text(out var upper, "", TextStyle.Title with { Size = 64f }).Sized(parts.Width, 80f).At(Alignment.UpperCenter, y: 0f),
            Text(out var lower, "", TextStyle.Huge with { Size = 96f }).Sized(parts.Width, 110f).At(Alignment.LowerCenter, y: -10f))
            .Named("Titles");
        var fullPrice = Text(out var fullPriceText, "", TextStyle.SmallBold with { Color = Theme.Grey }).Tall(50f)
            .Named("Full price");
        // The old price shares a column with the take button, so it stays close under it. It is
        // also handed over as an object of its own, so it can be hidden without touching the
        // button.
        var rect = parts.Panel($"{color} remote offer", 1200f, titles, parts.Timer, parts.Icon, parts.Rewards,
            Column(parts.Take, fullPrice).Spaced(6f), parts.LastChance);
        // The timer controller is added to the timer's zone while the fields are being set, and
        // writes to the same text that the popup holds. Whoever changes that text must reckon with
        // both.
        return rect.Add(new RemoteOfferFullScreenPopup
        {
            _type = color,
            _closeButton = parts.Close,
            _takeButton = parts.Buy,
            _root = rect,
            _titleFlare = flare,
            _upperTitle = upper,
            _lowerTitle = lower,
            _timerZone = parts.Timer.SceneObject,
            _timerZoneGroup = parts.TimerGroup,
            _subtitle = parts.Subtitle,
            _timer = parts.Timer.Add(new TimerController { _timerText = parts.Time }),
            _timerText = parts.Time,
            _iconRoot = parts.Icon,
            _ui3DScene = parts.View,
            _itemBackgroundColor = Theme.Paper,
            _rewardsBase = parts.Rewards,
            _resourcesGrid1 = parts.Grid1,
            _resourcesGrid2 = parts.Grid2,
            _rewardItem = parts.Card,
            _takeButtonStates = null,
            _discountLabel = parts.Sale,
            _discountOutlineColor = Theme.Ink,
            _takeButtonLabel = parts.Take,
            _fullPriceGroup = fullPrice.SceneObject,
            _fullPriceText = fullPriceText,
            _lastChanceTitle = parts.ChanceTitle,
            _lastChanceDescription = parts.ChanceText,
            _lastChanceButtons = parts.ChanceButtons,
            _lastChanceYes = parts.LetGo,
            _lastChanceNo = parts.Keep,
        });
    }

    /// <summary>The older, smaller popup of an offer's resources, tinted like the full one.</summary>
    private static RemoteOfferScreenPopup RemoteResourcesPopup(ResourceSpecialOfferColor color)
    {
        var parts = new OfferPopupParts(color, RemoteSmallWidth, iconSize: 240f);
        var title = Ribbon(Text(out var text, "", TextStyle.Title), RemoteSmallWidth - 40f, parts.Tint.Darker(0.15f));
        // The height passed here is also given to the popup as its standard height; the constant
        // keeps the two equal.
        var rect = parts.Panel($"{color} remote resources offer", RemoteSmallHeight, title, parts.Timer, parts.Icon,
            parts.Rewards, parts.Take, parts.LastChance);
        return rect.Add(new RemoteOfferScreenPopup
        {
            _type = color,
            _closeButton = parts.Close,
            _takeButton = parts.Buy,
            _root = rect,
            _title = text,
            _standardHeight = RemoteSmallHeight,
            _timerZone = parts.Timer.SceneObject,
            _timerZoneGroup = parts.TimerGroup,
            _subtitle = parts.Subtitle,
            _timer = parts.Timer.Add(new TimerController { _timerText = parts.Time }),
            _timerText = parts.Time,
            _iconRoot = parts.Icon,
            _ui3DScene = parts.View,
            _itemBackgroundColor = Theme.Paper,
            _rewardsBase = parts.Rewards,
            _resourcesGrid1 = parts.Grid1,
            _resourcesGrid2 = parts.Grid2,
            _rewardItem = parts.Card,
            _discountLabel = parts.Sale,
            _discountOutlineColor = Theme.Ink,
            _lastChanceTitle = parts.ChanceTitle,
            _lastChanceDescription = parts.ChanceText,
            _lastChanceButtons = parts.ChanceButtons,
            _lastChanceYes = parts.LetGo,
            _lastChanceNo = parts.Keep,
        });
    }

    private static RemoteOfferButton RemoteButton(ResourceSpecialOfferColor color)
    {
        // The enum's number is the index, so OfferColors needs an entry for every colour in the
        // enum's order; a number past its end throws.
        var tint = OfferColors[(int)color];
        var picture = Layers(RemoteButtonSize, RemoteButtonSize, View3D(out var view, RemoteButtonSize * 0.95f));
        // The time's plate is 168 + 40 = 208 wide, so it stands out 20 units on either side of the
        // button.
        var rect = FatButton(out var button, tint, picture).Sized(RemoteButtonSize, RemoteButtonSize + 7f)
            .Named($"{color} remote offer button")
            .Holding(Layers(RemoteButtonSize + 40f, 52f, Slab(Theme.Ink, 26f).Fill(),
                    Text(out var time, "", TextStyle.SmallBold with { Size = 36f }).Fill(new Insets(14f, 14f, 2f, 4f)))
                .On(Alignment.LowerCenter, y: 10f).Out(out SceneObject timer));
        // Takes the canvas group that is already there, if any, so the button doesn't end up with
        // two.
        var group = rect.SceneObject.GetOrAdd<CanvasGroup>();
        return rect.Add(new RemoteOfferButton
        {
            _type = color,
            _canvasGroup = group,
            _button = button,
            _timer = timer.Add(new TimerController { _timerText = time, _isShortFormat = false }),
            _ui3DScene = view,
        });
    }

    /// <summary>
    /// The universal chest fills its three slots with what the offer holds; the goblins' chests take the skins that the
    /// offer names and spill gems or coins. Every other offer shows its own model.
    /// </summary>
    private static ResourceSpecialOfferIcon OfferIconTemplate(string key)
    {
        // The full key is used for the model and the name, so a small icon can have its own entry
        // in OfferIcons.
        var icon = Showing(OfferIconOf(key), $"{key} offer icon", OfferIcons[key]);
        // Cuts the five letters of the ending, so a key of eleven letters keeps its first six and
        // the small icon gets the same selectors as the large one. The comparison is ordinal, so
        // an ending in other letter case is left on.
        var id = key.EndsWith("small", StringComparison.Ordinal) ? key[..^5] : key;
        if (id == ResourceSpecialOfferIcon.UniversalIconName)
            MakeSmart(icon.SceneObject);
        else if (id is ResourceSpecialOfferIcon.GoblinIconName or ResourceSpecialOfferIcon.GoblinsIconName)
            MakeSkinned(icon.SceneObject);
        return icon;
    }

    private static void MakeSmart(SceneObject root)
    {
        // Searched before the slots are added, while the chest's is the renderer to be found;
        // afterwards the resource models would be among the children too.
        var chest = root.GetInChildren<MeshRenderer>()!;
        // The meshes stand in another order here than in MakeSkinned, so the two lists can't be
        // swapped or shared without checking how each selector picks from them.
        chest.SceneObject.Add(new MeshSelector
        {
            _meshFilter = chest,
            _meshes = [StoreModels.UniversalOffer.Mesh, StoreModels.GoblinOffer.Mesh, StoreModels.GoblinsOffer.Mesh],
        });
        var selectors = new OfferIconResourceSelector[3];
        for (var i = 0; i < selectors.Length; i++)
        {
            var slot = new SceneObject($"Slot{i}", root.Transform);
            // Sets the slots in a shallow arch over the chest: x is -0.62, 0 and 0.62, and the
            // middle one is raised from 0.95 to 1.13.
            slot.Transform.LocalPosition = new Vector3((i - 1) * 0.62f, 0.95f + (i == 1 ? 0.18f : 0f), -0.15f);
            List<OfferIconResourceSelector.ResourceIcon> icons = [];
            foreach (var type in SmartOfferIcon.SupporterResources)
            {
                // Models are found by the resource's enum name. A type without a model is passed
                // over, so a slot can hold fewer icons than there are supported resources, and an
                // index into one list is no index into the other.
                if (ModelLibrary.Find(type.ToString()) is not { } model)
                    continue;

                // Every slot gets its own copy of each model, because an object has one parent and
                // two slots may have to show the same resource.
                var shown = Fitted(model, slot.Transform);
                shown.Transform.LocalScale = new Vector3(0.42f);
                // All the icons start hidden at the same spot in the slot; left active, they would
                // show through one another until a selector chose.
                shown.SetActive(false);
                icons.Add(new OfferIconResourceSelector.ResourceIcon { _resourceType = type, _placement = shown, _titlePropName = $"{type}" });
            }

            selectors[i] = slot.Add(new OfferIconResourceSelector { _resourceIcons = icons });
        }

        root.Add(new SmartOfferIcon { _selectors = selectors });
    }

    private static void MakeSkinned(SceneObject root)
    {
        // Found before the crown and the piles bring in renderers of their own, as in MakeSmart.
        var chest = root.GetInChildren<MeshRenderer>()!;
        var lid = chest.SceneObject.Add(new SkinnedMeshSelector
        {
            _meshRenderer = chest,
            _meshes = [StoreModels.GoblinOffer.Mesh, StoreModels.GoblinsOffer.Mesh, StoreModels.UniversalOffer.Mesh],
        });
        var crown = new SceneObject("Crown", root.Transform);
        crown.Transform.LocalPosition = new Vector3(0f, 1.05f, 0f);
        // The spread runs the query once and keeps the result. A stored query would build the four
        // jewels again each time it was read.
        SceneObject[] jewels = [.. new[] { ResourceModels.Ruby, ResourceModels.Gold, ResourceModels.Emerald, ResourceModels.Sapphire }
            .Select(model => Scaled(Fitted(model, crown.Transform), 0.38f))];
        // The gold model stands for gems and the money model for coins. Both piles take the same
        // positions, so they are meant to be shown one at a time, which is why the icon gets them
        // as separate objects.
        var gems = Pile(root, ResourceModels.Gold, "Gems");
        var coins = Pile(root, ResourceModels.Money, "Coins");
        // Two skins are kept in this order: the first swaps the chest's mesh, the second picks a
        // jewel on the crown.
        root.Add(new SkinnedOfferIcon { _skins = [lid, crown.Add(new ObjectsSkinSelector { _objects = jewels })], _gems = gems, _coins = coins });

        static SceneObject Pile(SceneObject root, Model model, string name)
        {
            var pile = new SceneObject(name, root.Transform);
            for (var i = 0; i < 3; i++)
            {
                var piece = Scaled(Fitted(model, pile.Transform), 0.36f);
                // Lays three pieces in a row in front of the chest, at x -0.75, 0 and 0.75; the
                // middle one sits 0.1 higher, at -0.45.
                piece.Transform.LocalPosition = new Vector3(-0.75f + (i * 0.75f), -0.55f + (i % 2 * 0.1f), -0.7f);
            }

            return pile;
        }

        // Sets the scale outright, whatever it was before, and returns the same object so that the
        // call can be nested.
        static SceneObject Scaled(SceneObject shown, float scale)
        {
            shown.Transform.LocalScale = new Vector3(scale);
            return shown;
        }
    }

    /// <summary>The pools of the buttons that float over traders and resource offers.</summary>
    private static UiRect TraderButtons() => Node("Trader buttons").Fill()
        .With(new SpecialOfferButtonFactory
        {
            productTemplate = Scenes.BuildTemplate(() =>
            {
                var rect = FatButton(out var button, Theme.Green, Icon(Glyphs.Gift, 80f), Label("trader_offer_key", TextStyle.Bold))
                    .Sized(300f, 130f).Named("Bundle trader button");
                var group = rect.SceneObject.GetOrAdd<CanvasGroup>();
                // The face to be coloured is the first image found in the button, so its own back
                // must come before the gift icon; an image put ahead of it would be tinted
                // instead.
                return rect.Add(new SpecialOfferButton
                {
                    _canvasGroup = group,
                    _button = button,
                    _face = rect.GetAllInChildren<Image>().First(),
                    _colors = BundleColors,
                });
            }),
        })
        .With(new ShopOfferButtonFactory
        {
            productTemplate = Scenes.BuildTemplate(() =>
            {
                var rect = FatButton(out var button, Paint.Magenta, Icon(ResourceModels.Gold.Icon, 80f), Label("trader_gems_key", TextStyle.Bold))
                    .Sized(300f, 130f).Named("Gems trader button");
                return rect.Add(new ShopOfferButton { _canvasGroup = rect.SceneObject.GetOrAdd<CanvasGroup>(), _button = button });
            }),
        })
        .With(new ResourceSpecialOfferButtonFactory
        {
            productTemplate = Scenes.BuildTemplate(() =>
            {
                var rect = FatButton(out var button, Theme.Blue, View3D(out var view, 120f), Label("trader_offer_key", TextStyle.Bold))
                    .Sized(320f, 140f).Named("Resource trader button");
                // The face is picked as for the bundle trader, but its colours come from
                // OfferColors, the list that the remote offers use.
                return rect.Add(new ResourceSpecialOfferButton
                {
                    _canvasGroup = rect.SceneObject.GetOrAdd<CanvasGroup>(),
                    _button = button,
                    _ui3DScene = view,
                    _face = rect.GetAllInChildren<Image>().First(),
                    _colors = OfferColors,
                });
            }),
        })
        .With(new ResourceOfferButtonFactory { productTemplate = Scenes.BuildTemplate(() => (ResourceOfferButton)AmountButton(pack: false)) })
        .With(new ResourcePackOfferButtonFactory { productTemplate = Scenes.BuildTemplate(() => (ResourcePackOfferButton)AmountButton(pack: true)) });

    /// <summary>
    /// Builds both kinds of amount button from one layout; the flag decides the component and the
    /// name. The callers cast the result, so each must pass the flag that matches its type, or the
    /// cast throws when the template is built.
    /// </summary>
    private static FloatingButton AmountButton(bool pack)
    {
        // Over the amount, so that he reads it before he pays, on two lines no wider than the button: the button stands beside
        // the hero, and a wider note would reach over him. It adds to the room that the button keeps clear of the HUD and of
        // the hero only while it shows.
        const float noteHeight = 90f;
        // The label's width leaves 104 units for the rest: 52 for the icon, 8 for the gap and 44
        // for the sticker's edges. Moving it up by its own height sets it on top of the button,
        // outside the button's rect.
        var bagFull = Sticker(Row(Icon(Glyphs.Bag, 52f),
                    Label("resource_offer_bag_full_key", TextStyle.SmallBold with { Size = 34f, Wraps = true })
                        .Sized(Theme.ButtonWidth - 104f, noteHeight - 16f)).Spaced(8f), Theme.Red)
            .At(Alignment.UpperCenter, 0f, noteHeight).Hidden();
        // The extra 70 units above the button make room for the amount's pill. The note comes
        // last, so nothing in the button covers it.
        var rect = Layers(Theme.ButtonWidth, Theme.ButtonHeight + 70f,
                Pill(Icon(out var icon, null, 64f), Text(out var amount, "", TextStyle.Bold)).At(Alignment.UpperCenter),
                TicketOrAdButton(out var module, "resource_offer_take_key", namesPrice: true).Sized(Theme.ButtonWidth, Theme.ButtonHeight)
                    .At(Alignment.LowerCenter),
                bagFull)
            .Named(pack ? "Resource pack button" : "Resource offer button");
        var group = rect.SceneObject.GetOrAdd<CanvasGroup>();
        // The note's component sits on the button, which stays active, and not on the sticker,
        // which starts hidden.
        var note = rect.Add(new BagRoomNote { _note = bagFull.SceneObject });
        return pack
            ? rect.Add(new ResourcePackOfferButton
            {
                _canvasGroup = group,
                _icon = icon,
                _text = amount,
                _ticketRewardedVideoButtonModule = module,
                _bagRoomNote = note,
            })
            : rect.Add(new ResourceOfferButton
            {
                _canvasGroup = group,
                _icon = icon,
                _text = amount,
                _ticketRewardedVideoButtonModule = module,
                _bagRoomNote = note,
            });
    }
}
