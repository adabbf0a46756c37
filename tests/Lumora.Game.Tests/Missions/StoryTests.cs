/*
 * Checks the chat screen that tells stories line by line, its message log, and the announcer. Most
 * tests open a chat, drive it with clicks and read its progress from the number of balloons in it.
 * Times are measured by counting ticks until a state is reached and multiplying by the length of a
 * tick.
 */
namespace Lumora.Game.Tests;

public sealed class StoryTests : HeroTest
{
    private static StartVavuvaScreen? Chat => UIScreenLayout.FindScreen<StartVavuvaScreen>();

    [Fact]
    public void OpeningStoryTakesATapALineAndIsToldOnceOnTheMainIsland()
    {
        Save.StartVavuvaWasShown = false;
        // The opening story belongs to "Level", so another location must not bring it up although
        // it has not been shown.
        StartVavuvaScreen.ShowIfRequired("Cave_1");
        TickSeconds(1f);
        Assert.Null(Chat);

        StartVavuvaScreen.ShowIfRequired("Level");
        TickSeconds(1.2f);
        // Each click brings one more balloon. The fourth finds no line left and closes the chat,
        // which the time measured below covers.
        for (var lines = 1; lines <= 4; lines++)
        {
            Assert.Equal(lines, Chat!.GetAllInChildren<ChatMessage>().Count);
            Click(Chat._button);
            Tick(3);
        }

        Assert.InRange(TickUntil(() => Chat is null) * Time.Step, 1.2f, 1.45f);
        StartVavuvaScreen.ShowIfRequired("Level");
        TickSeconds(1f);
        Assert.Null(Chat);
    }

    /// <summary>
    /// The screen asks for a tap, and a click anywhere is one: on a balloon, on the hint, at each corner, and where the coins
    /// stand over it at the top.
    /// </summary>
    [Fact]
    public void AClickAnywhereOnTheChatBringsTheNextLine()
    {
        var line = new StartVavuvaScreen.Message("vavuva_girl_1_key", AINPCType.Princess, ChatOrientation.Right);
        StartVavuvaScreen.Show(new StartVavuvaScreen.Parameters([.. Enumerable.Repeat(line, 8)]));
        TickUntil(() => Chat?.GetAllInChildren<ChatMessage>().Count == 1);
        var size = Screen.Size;
        // The places are functions because balloons move as the log grows, so each is worked out
        // just before its click.
        Func<Vector2>[] places =
        [
            () => Chat!.GetAllInChildren<ChatMessage>()[^1].UiRect.ScreenRect.Center,
            () => Chat!._tapToNextText!.ScreenRect.Center,
            () => new(8f, 8f), () => new(size.X - 8f, 8f), () => new(8f, size.Y - 8f), () => new(size.X - 8f, size.Y - 8f),
            () => size * new Vector2(0.1f, 0.96f),
        ];
        for (var lines = 2; lines <= 8; lines++)
        {
            var point = places[lines - 2]();
            Input.SendPointerMove(point);
            Input.SendPointerButton(true);
            Tick();
            Input.SendPointerButton(false);
            Tick(3);
            Assert.True(Chat!.GetAllInChildren<ChatMessage>().Count == lines, $"A click at {point} of {size} brought no line.");
        }
    }

    [Fact]
    public void LogFillsFromTheTopThenKeepsItsNewestBalloonInViewAndFitsBrokenLines()
    {
        // No messages and a long delay keep the screen open and its log empty, so the balloons are
        // those posted here.
        StartVavuvaScreen.Show(new StartVavuvaScreen.Parameters([], Delay: 60f));
        TickUntil(() => Chat is not null);
        Tick();
        var log = Chat!._chatLog;
        var first = Post("Hello");
        Assert.Equal(log._viewport.ScreenRect.Max.Y, log._content.ScreenRect.Max.Y, 1f);
        // The wide line must shrink by at least one size against the first balloon, but not below
        // the smallest allowed.
        Assert.InRange(Post("A first line that is much too wide\nand a second").FontSize, first._minFontSize, first.FontSize - 1);

        for (var i = 0; i < 12; i++)
            Post("More");
        Tick(30);
        // Fourteen balloons are too many for the view, so the log's lower edge now sits at the
        // view's, where at first the upper edges met.
        Assert.Equal(log._viewport.ScreenRect.Min.Y, log._content.ScreenRect.Min.Y, 1f);

        ChatMessage Post(string text)
        {
            log.PostMessage(text, AINPCType.Princess, ChatOrientation.Right, animate: false);
            return log.GetAllInChildren<ChatMessage>()[^1];
        }
    }

    [Fact]
    public void NewAnnouncementCancelsThePendingHide()
    {
        var announcer = Manager.HudManager.Announcer;
        announcer.ShowBad();
        TickSeconds(1.3f);
        announcer.ShowGood();
        // Measured from the second announcement. Had the first one's hide stayed pending, it would
        // have come well before 1.35 seconds, as 1.3 had already passed.
        Assert.InRange(TickUntil(() => !announcer.SceneObject.IsActive) * Time.Step, 1.35f, 1.5f);

        announcer.ShowGoodInfinite();
        TickSeconds(5f);
        Assert.Equal((true, 1f), (announcer.SceneObject.IsActive, announcer._text.Alpha));
    }
}
