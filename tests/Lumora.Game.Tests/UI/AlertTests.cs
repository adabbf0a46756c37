/*
 * Drives alerts through the alerts service with simulated ticks, clicks and back presses, and
 * judges them by whether they still exist. An alert can leave by its own timer, by a tap, by the
 * back key or by its tag. Leaving takes some time, so the tests tick on after a close before they
 * check.
 */
namespace Lumora.Game.Tests;

public sealed class AlertTests : ToolkitTest
{
    private static IAlertsService Alerts => AlertsService.Instance;

    [Fact]
    public void A_timed_message_shows_its_key_and_leaves_by_itself_while_time_stands()
    {
        Time.Scale = 0f;
        var alert = (CommonAlert)Alerts.ShowMessage("", "wait_please_key", 0.8f);

        Assert.Equal("wait_please_key".Localized(), alert._textView.Text);
        // Ticks times the step give seconds: the alert is gone after about 1.5 s for a requested
        // 0.8, although game time stands still.
        Assert.InRange(TickUntil(() => !alert.Exists()) * Time.Step, 1.44f, 1.52f);
    }

    [Fact]
    public void Only_code_closes_a_loading_indicator_and_it_shields_what_lies_under_it()
    {
        var message = Alerts.ShowMessage("Hello");
        var loading = (CommonAlert)Alerts.ShowLoadingIndicatorWithTag("busy");
        Click(loading);
        PressBack();
        TickSeconds(2f);
        // Neither the click nor the back press may get past the loading indicator to the message
        // under it.
        Assert.True(message.Exists() && loading.Exists());
        Assert.False(loading._textView.SceneObject.IsActive);

        Alerts.CloseAlert("busy");
        PressBack();
        TickSeconds(0.5f);
        Assert.False(message.Exists() || loading.Exists());
    }

    [Fact]
    public void A_tag_closes_the_oldest_alert_that_is_still_there_and_a_tap_the_top_one()
    {
        var lost = (Alert)Alerts.ShowMessageWithTag("Lost", "tag");
        // Destroying the controller's scene root removes "Lost" without telling the service, so
        // the tag's first alert is dead and CloseAlert has to pass on to "Older".
        lost.SceneObject.Scene.GetRoots().Single(root => root.Get<AlertsController>() is not null).DestroyNow();
        var (older, newer) = (Alerts.ShowMessageWithTag("Older", "tag"), (Alert)Alerts.ShowMessageWithTag("Newer", "tag"));

        Alerts.CloseAlert("tag");
        TickSeconds(0.5f);
        Assert.Equal((false, true), (older.Exists(), newer.Exists()));

        Click(newer);
        TickSeconds(0.5f);
        Assert.False(newer.Exists());
    }
}
