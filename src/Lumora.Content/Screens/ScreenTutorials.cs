using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The word of explanation that a settlement screen gives the first time: lay one over the screen's whole root, last, with
/// <c>popup.Root.Holding(ScreenTutorials.Museum())</c>. Its component shows it by itself until its button is pressed.
/// </summary>
internal static class ScreenTutorials
{
    public static UiRect Museum() => Over("museum_tutorial_title_key", (group, text, button, shade) =>
        new MonumentBlueprintScreenTutorialPopup
        {
            _canvasGroup = group,
            _description = text,
            _button = button,
            _shade = shade,
            _descriptionKey = "museum_tutorial_text_key",
        });

    public static UiRect Library() => Over("library_tutorial_title_key", (group, text, button, shade) =>
        new LibraryScreenTutorialPopup
        {
            _canvasGroup = group,
            _description = text,
            _button = button,
            _shade = shade,
            _descriptionKey = "library_tutorial_text_key",
        });

    /// <summary>
    /// The content fills the screen so that, while it is up, nothing beneath takes a tap; shrunk to nothing once read, it takes
    /// none. The shade only colours. The title stands as a heading of its own over the explanation, rather than as its first
    /// line in the same letters, so the popup's text holds the explanation alone.
    /// </summary>
    private static UiRect Over(string title, Func<CanvasGroup, TextLabel, DadidButton, Image, ScreenTutorialPopupBase> make)
    {
        var bubble = Bubble(
                Label(title, TextStyle.Heading).Sized(720f, 80f),
                Text(out var text, "", TextStyle.Paragraph).Sized(720f, 280f),
                TextButton(out var button, "screen_tutorial_ok_key").Aligned(Alignment.MiddleCenter))
            .Wide(820f).On(Alignment.MiddleCenter, 0f, -120f);
        var content = Node("Content", HitArea(), bubble).Fill().Grouped(out var group);
        content.Pivot = new Vector2(0.5f);
        var root = Node("Screen tutorial", Shade(out var shade), content).Fill();
        shade.TakesHits = false;
        root.Add(make(group, text, button, shade));
        return root;
    }
}
