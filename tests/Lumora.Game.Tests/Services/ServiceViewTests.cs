/*
 * Covers two small views: a consent button that depends on whether GDPR applies, and an upload
 * icon that animates during a pause. Both are built by hand from UI rects, with their private
 * parts wired up as a scene would do.
 */
namespace Lumora.Game.Tests;

public sealed class ServiceViewTests : EngineTest
{
    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void TheConsentButtonShowsOnlyWhereConsentApplies(bool? applies)
    {
        Zavido.IsGdprApplicable = applies;
        var holder = UiRect.Create("Holder");
        var button = UiRect.Create("Button", holder).Add(new DadidButton());
        // The module switches the holder, and the button goes inactive with it as its child. An
        // unknown answer, null, hides it just as false does.
        button.SceneObject.Add(new RevokeGdprConsentButtonModule { _buttonHolder = holder.SceneObject });
        Assert.Equal(applies == true, button.IsActiveAndEnabled);
    }

    [Fact]
    public void TheUploadIconPulsesWhileTheGameStandsAndGoesAwayAfter()
    {
        Time.Scale = 0f;
        var root = UiRect.Create("Upload");
        var view = root.Add(new UploadIconView
        {
            _root = root,
            _icon = UiRect.Create("Icon", root).Add(new Image()),
            _overlay = UiRect.Create("Overlay", root).Add(new Image()),
        });
        Assert.False(view.IsActiveAndEnabled);

        view.Show();
        // Time scale is zero, so the overlay reaches empty and then full only if its tween ignores
        // game time.
        TickUntil(() => view._overlay.FillAmount == 0f);
        TickUntil(() => view._overlay.FillAmount == 1f);
        view.Hide();
        TickSeconds(0.5f);
        Assert.False(view.IsActiveAndEnabled || Tween.IsTweening(view));
    }
}
