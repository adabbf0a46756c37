/*
 * Writes the length of the cut into the button's ad and ticket labels, then fits the button's
 * width to what they take up. SetReduceTime does both steps, and OnEnable repeats only the
 * fitting.
 */
using System.Globalization;

namespace Lumora.UI;

/// <summary>A ticket-or-ad button that tells how many minutes it cuts from a wait.</summary>
internal sealed class TimeReduceRewardedButton : Component
{
    private const float SideMargins = 100f;

    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;
    [Serialized] internal required LocalizedTextModule _rewardButtonTextModule;
    [Serialized] internal required LocalizedTextModule _ticketButtonTextModule;
    [Serialized] internal required UiRect _buttonInfo;
    [Serialized] internal bool controlButtonWidth = true;

    public TicketRewardedVideoButtonModule TicketRewardedVideoButtonModule => _ticketRewardedVideoButtonModule;

    public void SetReduceTime(int seconds)
    {
        // Integer division drops the odd seconds: 150 gives 2 and 59 gives 0.
        var minutes = (seconds / 60).ToString(CultureInfo.InvariantCulture);
        foreach (var label in new[] { _rewardButtonTextModule, _ticketButtonTextModule })
        {
            label.SetArguments(minutes);
            label.UpdateView();
        }

        AdjustWidth();
    }

    protected override void OnEnable() => AdjustWidth();

    private void AdjustWidth()
    {
        if (!controlButtonWidth)
            return;

        // The rebuild comes first because the labels may just have changed, and the width read
        // below could still be the old one.
        UiLayout.Rebuild(_buttonInfo);
        this.UiRect.Width = _buttonInfo.Width + SideMargins;
    }
}
