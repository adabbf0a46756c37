/*
 * The question comes in as the parameter of Show and reaches the label in OnLoaded, and the tick
 * closes the screen with the answer; Build only lays out the widgets and hands over their
 * references.
 */
using static Lumora.Content.Ui;

namespace Lumora.Playtest;

/// <summary>A popup that asks what it is given, and answers whether the player agreed.</summary>
internal sealed class TourQuestion : PopupScreen<TourQuestion, string, bool>
{
    [Serialized] internal required TextLabel _question;
    [Serialized] internal required DadidButton _agree;

    public static void Build()
    {
        var popup = Popup.Create(width: 760f);
        popup.Body.Column(
            Layers(200f, 200f, Icon(Glyphs.Question, 170f).Hopping()),
            Text(out var question, "", TextStyle.Paragraph).Grow(),
            IconButton(out var agree, Glyphs.Tick, Theme.Green).Wide(300f));
        popup.Root.Add(new TourQuestion { _popup = popup.View, _question = question, _agree = agree });
    }

    protected override void OnLoaded(string question)
    {
        _question.Text = question;
        // Only the tick answers true; leaving with Escape gives false, as StackScreens expects.
        _agree.OnClick += () => Close(true);
        base.OnLoaded(question);
    }
}
