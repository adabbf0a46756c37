/*
 * Registers a popup scene with a cloud and warning picture, a message and one button, and hands
 * the parts that change or respond to CloudSaveAlertScreen.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The popup that asks the player to update before a cloud save can be used.</summary>
internal static class CloudSaveAlertContent
{
    public static void Register() => Catalogue.RegisterScene(nameof(CloudSaveAlertScreen), () =>
    {
        // The popup is created as not closable, so the button in its body is the way out it
        // offers.
        var popup = Popup.Create(title: "cloud_save_alert_title_key", closable: false);
        popup.Body.Column(
            Showcase(Layers(280f, 280f, Icon(Glyphs.Cloud, 280f), Icon(Glyphs.Warning, 130f).At(Alignment.LowerRight)), 340f),
            Label(out var message, "cloud_save_alert_message_key", TextStyle.Paragraph),
            TextButton(out var close, "cloud_save_alert_close_key"));
        popup.Root.Add(new CloudSaveAlertScreen
        {
            _shade = popup.Shade,
            _rootCanvasGroup = popup.View._panel,
            _messageText = message,
            _closeButton = close,
        });
    });
}
