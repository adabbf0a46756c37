/*
 * Fades a panel's canvas groups in and out in a stagger of 0.07 seconds, on unscaled time. Show
 * switches the panel on and resets the groups before starting their tweens; Hide runs the tweens
 * and then switches the panel off.
 */
namespace Lumora.Home;

/// <summary>A panel of the editor whose groups come in one after another.</summary>
internal sealed class HomeScreenPageContainer : Component
{
    [Serialized] internal List<CanvasGroup> _canvases = [];
    [Serialized] internal bool _onlyAlpha;

    public void SetInitialState()
    {
        foreach (var group in _canvases)
        {
            group.Alpha = 0f;
            if (!_onlyAlpha)
                group.Transform.LocalScale = Vector3.Zero;
        }
    }

    public void Show(float startDelay)
    {
        SceneObject.SetActive(true);
        SetInitialState();
        // With a start delay of 0.2 the third group (i = 2) starts after 0.34 seconds.
        foreach (var (i, group) in _canvases.Index())
            group.ShowCanvasGroup(i * 0.07f + startDelay, 0.2f, onlyAlpha: _onlyAlpha).Unscaled();
    }

    public void Hide(float startDelay)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            _canvases[i].HideCanvasGroup(i * 0.07f + startDelay, 0.2f, onlyApha: _onlyAlpha).Unscaled();
            if (i == 0)
            {
                // The first group has no stagger, so its fade ends at this moment.
                Tween.Sequence().AppendInterval(startDelay + 0.2f).AppendCallback(() => SceneObject.SetActive(false))
                    .Unscaled().WithId(_canvases[0]);
            }
        }

        // With no groups the loop above never runs, so the panel has to be switched off here.
        if (_canvases.Count == 0)
            SceneObject.SetActive(false);
    }
}
