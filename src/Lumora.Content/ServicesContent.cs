/*
 * Registers the sounds and the placard for rewarded videos, and hooks the start of ZavidoApp into
 * the app's Starting event. The placard is registered as a builder, so its popup is not made by
 * Register itself.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>What the platform services load, and their start before the first scene.</summary>
internal static class ServicesContent
{
    public static void Register()
    {
        SoundRig.Register();
        Assets.Register(RewardedVideoPlacard.ResourcePath, CreatePlacard);
        // This subscribes a handler, so a second call of Register would make Init run twice.
        App.Starting += ZavidoApp.Init;
    }

    private static RewardedVideoPlacard CreatePlacard()
    {
        var popup = Popup.Create(title: "placard_title_key", color: Theme.Purple, closable: false, shade: 0.9f);
        popup.Body.Column(
            Showcase(Icon(Glyphs.Gift, 280f)),
            Label("placard_body_key", TextStyle.Paragraph),
            Bar(out var progress, out var countdown, Theme.Purple, height: 76f),
            TextButton(out var skip, "placard_skip_key", Theme.Red, Glyphs.Skip),
            Label("placard_skip_note_key", TextStyle.Caption));

        // The placard gets the skip button's rect and not its Button, and takes the canvas from
        // the popup's root, which must have one.
        return popup.Root.Named(nameof(RewardedVideoPlacard)).Add(new RewardedVideoPlacard
        {
            _canvas = popup.Root.Require<Canvas>(),
            _popup = popup.View,
            _progress = progress,
            _countdown = countdown,
            _skipButton = skip.UiRect,
        });
    }
}
