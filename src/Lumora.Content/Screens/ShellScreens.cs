/*
 * Puts the screens around the game into the catalogue, each under the name of its screen type, and
 * builds the resource hint and the flying counter. Register hands over the builder methods, and
 * gives the pools a factory whose template comes from FlyingCounter. A builder makes its widgets
 * first, takes hold of them through out variables, and attaches the component that drives them
 * last, since the component's fields need them.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The screens around the game itself: settings, saves, mail and hints.</summary>
internal static partial class ShellScreens
{
    public static void Register()
    {
        Catalogue.RegisterScene(nameof(SettingsScreen), Settings);
        Catalogue.RegisterScene(nameof(SocialLoginScreen), SignIn);
        Catalogue.RegisterScene(nameof(SaveSelectionScreen), SaveChoice);
        Catalogue.RegisterScene(nameof(SaveSelectionWarningScreen), SaveWarning);
        Catalogue.RegisterScene(nameof(ConfirmScreen), Confirm);
        Catalogue.RegisterScene(nameof(MailListScreen), Mailbox);
        Catalogue.RegisterScene(nameof(MailMessageScreen), Letter);
        Catalogue.RegisterScene(nameof(GameUpdateInfoScreen), News);
        Catalogue.RegisterScene(nameof(ResourcesHintScreen), ResourceHint);
        Catalogue.RegisterScene(nameof(StartLogoScreen), StartLogo);
        Catalogue.RegisterScene(nameof(StartScreen), LevelStart);
        Catalogue.RegisterScene(nameof(LoadingLoginScreen), LoadingLogin);
        Pools.Register(() => new ChangeFlyingCounterFactory { productTemplate = Scenes.BuildTemplate(FlyingCounter) });
    }

    /// <summary>
    /// Puts a button on the popup's shade, so a tap beside the panel has something to land on; each
    /// call adds another, so call it once for a popup.
    /// </summary>
    private static Button Blocker(Popup popup) => popup.Shade.UiRect.Add(new Button());

    private static void ResourceHint()
    {
        var popup = Popup.Create(title: "", Theme.Purple);
        // The same rows go into the popup's body and into the screen, so a row added here is both
        // drawn and handled. The store's picture starts without a sprite and is given to the
        // screen as well.
        ResourcesHintScreen.Row[] rows =
        [
            Source(ResourcesHintScreen.HintResult.ShowPortal, Icon(BuildingModels.CaveMouth.Icon, 120f), "hint_portal_key"),
            Source(ResourcesHintScreen.HintResult.ShowLighthouse, Icon(Glyphs.Map, 120f), "hint_lighthouse_key"),
            Source(ResourcesHintScreen.HintResult.ShowEnergyFactory, Icon(Glyphs.Bolt, 120f), "hint_energy_factory_key"),
            Source(ResourcesHintScreen.HintResult.ShowStore, Icon(out var offer, null, 120f), "hint_store_key"),
        ];
        popup.Body.Column(
            Showcase(Icon(out var resource, null, 260f), 320f),
            Label("hint_sources_key", TextStyle.Paragraph),
            Well(rows.Select(row => row.Root.UiRect)));
        popup.Root.Add(new ResourcesHintScreen
        {
            _popup = popup.View,
            _touchBlocker = Blocker(popup),
            _resourceIcon = resource,
            _title = popup.Title!,
            _storeOfferIcon = offer,
            _scrollsSprite = ResourceModels.Scroll.Icon,
            _gemsSprite = ResourceModels.Gold.Icon,
            _rows = rows,
        });

        // Ties an answer to its line: the row keeps the strip's scene object, its button and its
        // text together.
        static ResourcesHintScreen.Row Source(ResourcesHintScreen.HintResult answer, UiRect picture, string key) => new(
            answer,
            Strip(picture, Label(out var text, key, TextStyle.Paragraph).Left(), TextButton(out var go, "hint_go_key").Sized(180f, 120f))
                .Spaced(16f).SceneObject,
            go,
            text);
    }

    private static ChangeFlyingCounter FlyingCounter()
    {
        var rect = Text(out var text).Grouped(out var group);
        // The outline is looked up on the text's own rect, so the Text helper must go on putting
        // one there.
        return rect.Add(new ChangeFlyingCounter
        {
            _text = text,
            _canvas = group,
            _outline = rect.Require<UiOutline>(),
            _positiveColor = Theme.Green,
            _negativeColor = Theme.Red,
        });
    }
}
