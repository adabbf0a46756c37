namespace Lumora.Playtest;

/// <summary>The stand-in for a rewarded video, part of the way through.</summary>
internal sealed class PlacardExhibit : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
        [ScreenExhibit.Of("rewarded-video", () => Zavido.ShowRewarded(ZavidoAdsPlacement.ReviveRewardedVideo, null))];
}
