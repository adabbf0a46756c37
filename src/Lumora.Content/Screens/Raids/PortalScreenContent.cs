/*
 * Builds the scene in which a portal's slots are filled with glyphs. The builder in Register lays
 * out the stock, the ring, the texts, the rewards and the glyph selector, then adds
 * PortalEnteringScreen to the popup's root with these wired in. Slot makes a place in the ring and
 * the trail that ties it to the centre, Selector makes the button for one kind of glyph, and
 * GlyphIcon finds a sprite by the type's name.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The <see cref="PortalEnteringScreen"/>: the glyphs left of each kind, the portal's ring of slots (three, and four more
/// once three are placed, with a word on what they are), what the chest will give, and the way in.
/// </summary>
internal static class PortalScreenContent
{
    private const float RingSize = 700f;
    private const float SlotSize = 150f;
    private const float InnerRadius = 165f;
    /// <summary>
    /// Together with the angles below this keeps the rings apart: the closest slots, such as inner
    /// 210 and outer 240 degrees, have their centres 164 apart and are 150 wide. They also fit the
    /// ring's half size of 350, since at 240 degrees a slot ends 247 + 75 = 322 below the centre.
    /// </summary>
    private const float OuterRadius = 285f;

    // The inner three point up and to the lower corners; the outer four sit in the gaps between them, two in the wide one
    // below, so that no slot of one ring covers a slot of the other.
    private static readonly float[] InnerAngles = [90f, 210f, 330f];
    private static readonly float[] OuterAngles = [30f, 150f, 240f, 300f];

    public static void Register() => Catalogue.RegisterScene(nameof(PortalEnteringScreen), () =>
    {
        var popup = Popup.Create(title: "portal_title_key", Theme.Purple);
        var common = GlyphIcon(ResourceType.GlyphCommon);
        var special = GlyphIcon(ResourceType.GlyphSpecial);
        var stock = Row(
            Pill(Icon(common, 96f), Text(out var commonLeft, "0", TextStyle.Title).Sized(120f, 90f)).Named("Common"),
            Pill(Icon(special, 96f), Text(out var specialLeft, "0", TextStyle.Title).Sized(120f, 90f)).Named("Special"),
            IconButton(out var hint, Glyphs.Info, size: 84f).Named("Hint"))
            .Spaced(60f);

        var glow = Icon(out var glowImage, ThemeSprites.Circle, 260f).Named("Glow");
        glowImage.Color = Theme.Purple.Lighter(0.4f);
        // ToList, because the slots are read twice, for their rects and for their components; a
        // lazy query would build them anew the second time, outside the ring.
        var inner = InnerAngles.Select((degrees, i) => Slot(i, degrees, InnerRadius)).ToList();
        // Numbered 3 to 6, going on from the inner slots' 0 to 2.
        var outer = OuterAngles.Select((degrees, i) => Slot(i + 3, degrees, OuterRadius)).ToList();
        // A holder of their own lets the four outer slots be switched together; the screen gets it
        // as _glyph7Base.
        var ring7 = Node("Ring7", [.. outer.Select(slot => slot.Rect)]).Fill();
        var portal = Icon(out var portalImage, ThemeSprites.Circle, RingSize - 40f).Named("Portal");
        portalImage.Color = Theme.Purple.Darker(0.5f) with { A = 0.35f };
        // The outer slots come before the inner ones, so their trails, which run out from the
        // centre, pass under the inner slots.
        UiRect[] places = [portal.On(Alignment.MiddleCenter), glow.On(Alignment.MiddleCenter), ring7, .. inner.Select(slot => slot.Rect)];
        var ring = Layers(RingSize, RingSize, places).Named("Ring");

        var info = Label("portal_glyphs_info_key", TextStyle.Paragraph).Named("Info");
        var delta = Label("portal_glyphs_delta_key", TextStyle.Paragraph).Named("Delta");

        // Once the outer ring opens it takes the place of the texts above, which have said all they had to.
        var outerRing = Column(
                Label("portal_outer_ring_key", TextStyle.Paragraph), Label("portal_outer_ring_lock_key", TextStyle.Paragraph))
            .Spaced(28f).Aligned(Alignment.MiddleCenter).Named("OuterRing").With(new CanvasGroup { Alpha = 0f });
        var texts = Column(Text(out var total, "", TextStyle.Title).Sized(600f, 80f), info, delta, outerRing.Fill())
            .Spaced(28f).Named("Texts");
        var rewards = Row(
            OptionalAmount(out var spheres, GlyphIcon(ResourceType.OrbUncommon)),
            OptionalAmount(out var dust, GlyphIcon(ResourceType.OrbsShards)),
            OptionalAmount(out var runes, GlyphIcon(ResourceType.RuneUnspecified))).Spaced(40f).Grouped(out var rewardsGroup);

        var selector = Bubble(Row(
                Selector(ResourceType.GlyphCommon, common), Selector(ResourceType.GlyphSpecial, special),
                CloseButton(out var selectorClose)).Spaced(20f))
            .Grouped(out var selectorGroup).On(Alignment.MiddleCenter).Hidden();
        popup.Body.Column(
            stock, ring, texts, Well(rewards).Named("Rewards"),
            TextButton(out var enter, "portal_enter_key", Theme.Green).Named("Enter"));
        // Held by the root and not by the body's column, so it floats over the window and takes no
        // room in it.
        popup.Root.Holding(selector);

        // The selector is already hidden here, which is why its ResourceSelector components are
        // searched for with inactive objects included; otherwise the search would pass them over.
        popup.Root.Add(new PortalEnteringScreen
        {
            _canvasGroup = popup.Root.Require<CanvasGroup>(),
            _closeButton = popup.View.CloseButton!,
            _hintButton = hint,
            _enterButton = enter,
            _commonGlyphCounter = commonLeft.Transform,
            _specialGlyphCounter = specialLeft.Transform,
            _commonGlyphCounters = [commonLeft],
            _specialGlyphCounters = [specialLeft],
            _glyphSelector = selector.Add(new GlyphSelector
            {
                _canvasGroup = selectorGroup,
                _closeButton = selectorClose,
                _selectors = [.. selector.GetAllInChildren<ResourceSelector>(includeInactive: true)],
            }),
            _glyphs = [.. inner.Select(slot => slot.Slot)],
            _glyphs7 = [.. outer.Select(slot => slot.Slot)],
            _glyph7Base = ring7.SceneObject,
            _rewardsContent = rewardsGroup,
            _spheresCounter = spheres,
            _dustCounter = dust,
            _runesCounter = runes,
            _centerGlow = glowImage,
            _glyphText = total,
            _glyphTextInfo = info.SceneObject,
            _glyphTextDelta = delta.SceneObject,
            _outerRingText = outerRing.SceneObject,
            _glyphsBase = ring,
        });
    });

    /// <summary>
    /// Null when the library finds no model under the type's name, so callers must accept an icon
    /// without a sprite.
    /// </summary>
    private static Sprite? GlyphIcon(ResourceType type) => ModelLibrary.Find(type.ToString())?.Icon;

    private static (UiRect Rect, GlyphSlot Slot) Slot(int index, float degrees, float radius)
    {
        var angle = degrees * MathF.PI / 180f;
        var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        var trail = Node("Trail").Sized(24f, radius).With(new Image
        {
            Sprite = ThemeSprites.Circle,
            Kind = ImageKind.Sliced,
            Fill = ImageFill.FromTop,
            Color = Color.White,
            TakesHits = false,
        });
        // The trail is built upright, so a slot at 90 degrees needs no turn and one at 210 needs
        // 120. Its top then points at the slot, which makes FromTop fill it from the slot inwards.
        trail.Transform.LocalRotation = Quaternion.Euler(0f, 0f, degrees - 90f);
        var trailImage = trail.Require<Image>();
        // A corner radius of half the size makes a disc: 75 for the rim of 150, and 67 for the
        // inner slab, which is 134 wide after its inset of 8.
        var rect = Layers(SlotSize, SlotSize,
                Slab(Theme.Ink, SlotSize / 2f).Fill(),
                Slab(Theme.Purple.Darker(0.2f), SlotSize / 2f - 8f).Fill(8f),
                Icon(out var glyph, null, SlotSize - 40f).On(Alignment.MiddleCenter),
                HitArea())
            .Named($"Slot{index}").On(Alignment.MiddleCenter, at.X, at.Y);
        // The trail is as long as the radius and centred halfway, so it spans from the ring's
        // centre to the slot's. It comes first and so lies under the slot.
        var holder = Node($"Place{index}", trail.On(Alignment.MiddleCenter, at.X / 2f, at.Y / 2f), rect).Fill();
        var slot = rect.Add(new GlyphSlot { _button = rect.Add(new DadidButton()), _link = trailImage, _glyphs = [glyph] });
        return (holder, slot);
    }

    private static UiRect Selector(ResourceType type, Sprite? icon)
    {
        var rect = IconButton(out var button, icon, Theme.Blue, 140f).Named(type.ToString());
        // The component is not returned; the builder collects it later from the selector's
        // children.
        rect.Add(new ResourceSelector { _button = button, _resourceType = type });
        return rect;
    }
}
