namespace Lumora.Playtest;

/// <summary>The stand-in for a rewarded video, part of the way through.</summary>
internal sealed class PlacardExhibit : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new("rewarded-video", stage =>
        {
            ScreenExhibit.Prepare(stage);
            Zavido.ShowRewarded(ZavidoAdsPlacement.ReviveRewardedVideo, null);
            stage.Wait(1.5f);
        }),
    ];
}
