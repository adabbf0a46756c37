/*
 * Builds the quest interface in code and registers it: pooled villagers and drop-off containers,
 * the bubble and marker templates in each level's HUD, and the offer popup. Register is the way
 * in, and it mostly hands over recipes that run later. Each builder makes its layout first,
 * catching the parts it needs through out parameters, and then adds one component whose fields
 * receive those parts. What the parts do in play is up to that component, so a part left out of
 * its initializer is only decoration.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>Villagers and what their quests show: the bubbles over their heads, and the offer.</summary>
internal static class QuestsContent
{
    private const float RoadWidth = 720f;
    private const float PointSize = 44f;
    private const float BubbleSize = 132f;

    /// <summary>The square in which the arrow of a bubble at the screen's edge turns about it.</summary>
    private const float PointerReach = 236f;

    public static void Register()
    {
        // Each value of AINPCType is passed as a key along with the Pooled recipe, so a villager
        // type added to the enum must be one that Pooled can build.
        Pools.Register(() => new AINPCFactory { _lazyTemplates = new(Enum.GetValues<AINPCType>(), VillagerTemplates.Pooled) });
        Pools.Register(() => new QuestResourceContainerFactory { productTemplate = VillagerTemplates.DropOff() });
        LevelRig.Add(level =>
        {
            // This callback works on the level it is given, so each level gets a manager and
            // bubble and marker templates of its own.
            level.System(() => new QuestMissionsManager());
            level.Hud.Back.Holding(
                Node("Quest icons").Fill()
                    .With(new QuestMissionIconFactory { productTemplate = Scenes.BuildTemplate(QuestIcon) }),
                Node("Quest markers").Fill()
                    .With(new QuestMissionButtonFactory { productTemplate = Scenes.BuildTemplate(Marker) }));
        });
        // The scene is registered under the class name of QuestScreen, so renaming that class
        // changes the key too.
        Catalogue.RegisterScene(nameof(QuestScreen), Offer);
    }

    private static QuestMissionIcon QuestIcon()
    {
        // The image starts with the same exclamation mark that the component gets as its default
        // icon.
        var face = FatButton(out var button, Theme.Purple, Icon(out var image, Glyphs.Exclamation, 84f))
            .Sized(BubbleSize, BubbleSize);
        var hand = TutorialContent.TappingHand(out var tutorial);
        // The arrow turns inside a square that does not: the bubble keeps that clear of the HUD, and a reach that grew and shrank
        // with the arrow's turn moved the bubble, which turned the arrow again, and the bubble jumped between two places.
        var arrow = Node("Arrow", Icon(Glyphs.ArrowUp, 80f).Tinted(Theme.Purple).At(Alignment.UpperCenter))
            .Sized(PointerReach, PointerReach).On(Alignment.MiddleCenter);
        // The arrow's icon hangs from the top of its square, so turning the square carries it
        // round the bubble: its outer edge lies 236 / 2 = 118 from the centre, 52 beyond the
        // bubble's own edge at 66.
        var pointer = Node("Pointer", arrow).Sized(PointerReach, PointerReach).On(Alignment.MiddleCenter).Hidden();
        // Only the face is in the hopping layer, so the pointer and the tutorial hand keep still
        // while it hops.
        var rect = Layers(0f, 0f, pointer, Layers(BubbleSize, BubbleSize, face).Hopping(12f), hand)
            .Named("Quest icon").On(Alignment.MiddleCenter).Grouped(out var group).With(new HudClearance());
        return rect.Add(new QuestMissionIcon
        {
            _canvasGroup = group,
            _button = button,
            _image = image,
            _defaultIcon = Glyphs.Exclamation,
            _rewardIcon = Glyphs.Gift,
            _waitingIcon = Glyphs.Clock,
            _clickTutorial = tutorial,
            _pointer = pointer.Transform,
            _arrow = arrow.Transform,
        });
    }

    private static QuestMissionButton Marker()
    {
        // The pill is the root of the marker and gets the Button itself, so its whole shape is
        // what the player presses.
        var rect = Pill(Text(out var text, "!", TextStyle.Bold)).Named("Quest marker").On(Alignment.MiddleCenter)
            .Grouped(out var group).With(new HudClearance());
        return rect.Add(new QuestMissionButton { _canvasGroup = group, _button = rect.Add(new Button()), _text = text });
    }

    private static void Offer()
    {
        var popup = Popup.Create(title: "quest_title_key", Theme.Purple, closable: false, openTime: 0.2f);
        var portrait = Showcase(Icon(out var icon, size: 340f), 360f);
        var points = Row().Named("Points").Fill();
        // The open and passed points start hidden because they are handed over as prefabs, to be
        // copied along the road. The current point is a single piece, shown from the start and
        // larger, at 66 against 44.
        var open = Point(Theme.Faded, Theme.Cream).Hidden();
        var passed = Point(Theme.Ink, Theme.Green).Hidden();
        var current = Point(Theme.Ink, Theme.Yellow, 66f).On(Alignment.MiddleCenter);
        // Another hidden prefab: the screen is given its button, not the icon's rect.
        var gift = Icon(Glyphs.Gift, 92f).On(Alignment.MiddleCenter).Pressable(out var giftButton).Hidden();
        // Both bars have the same length, 720 - 44 = 676, and start 22 in. The outline is 28 high
        // and the filling 16, which leaves a rim of 6 above and below, so the two must keep the
        // same length as they grow.
        var (outline, filled) = (RoadBar(Theme.Ink, 28f), RoadBar(Theme.Green, 16f));
        // The faded bar is not handed to the screen: it stays at full length as the road still to
        // go, beneath the two bars that show progress.
        var road = Layers(RoadWidth, PointSize, RoadBar(Theme.Faded, 16f), outline, filled, points, current, open, passed, gift);
        // The road is 44 high and stands 20 above the bottom of a 190 high well, which leaves 126
        // above it.
        var well = Well(Layers(RoadWidth, 190f, road.At(Alignment.LowerCenter, y: 20f))).Grow();
        popup.Body.Column(
            portrait,
            Label(out var caption, "", TextStyle.Heading).Grouped(out var captionGroup),
            Label(out var info, "", TextStyle.Paragraph).Grouped(out var infoGroup),
            well,
            Row(
                TextButton(out var no, "quest_decline_key", Theme.Red).Wide(370f),
                TextButton(out var yes, "quest_accept_key").Wide(370f),
                TextButton(out var go, "quest_continue_key", Theme.Blue)).Spaced(28f));
        popup.Body.Holding(TipsContent.ScreenTip(out var tip));
        popup.Root.Add(new QuestScreen
        {
            _popup = popup.View,
            _touchBlocker = popup.Shade.SceneObject.Add(new Button()),
            _questIcon = icon,
            _questCaption = caption,
            _questInfo = info,
            _captionCanvas = captionGroup,
            _infoCanvas = infoGroup,
            _noButton = no,
            _getButton = yes,
            _continueButton = go,
            _items = [portrait, well],
            _roadRT = road,
            _roadPointPrefab = open,
            _roadPointCompletedPrefab = passed,
            _roadPointCurrent = current,
            _horizontalLayoutGroup = points.Require<RowLayout>(),
            _roadBarCompleted = filled,
            _roadBarCompletedOutline = outline,
            _roadPointIconPrefab = giftButton,
            _messageInfo = tip,
        });
    }

    /// <summary>
    /// Radii of half the size make both slabs round. At size 44 the rim has radius 22, and the
    /// face, inset by 7 on each side, is 30 wide with radius 15; at 66 the radii are 33 and 26. The
    /// inset and the 7 taken from the radius must change together.
    /// </summary>
    private static UiRect Point(Color rim, Color face, float size = PointSize) =>
        Slab(rim, size / 2f).Named("Point").Sized(size, size).Holding(Slab(face, size / 2f - 7f).Fill(7f));

    /// <summary>From the middle of the first point to that of the last, growing from the left.</summary>
    private static UiRect RoadBar(Color color, float height) =>
        Slab(color, 4f).Sized(RoadWidth - PointSize, height).At(Alignment.MiddleLeft, PointSize / 2f);
}
