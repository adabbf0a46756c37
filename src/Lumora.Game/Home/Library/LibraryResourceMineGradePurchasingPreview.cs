/*
 * Shows one grade's picture and text in a timed reveal. Configure comes first, as it builds the
 * picture that Show then reveals. The picture is a clone owned here, replaced by the next
 * Configure and destroyed when the reveal's closing callback runs or the object is disabled.
 */
namespace Lumora.Home;

/// <summary>The whole-screen reveal of a grade just bought, over turning rays.</summary>
internal sealed class LibraryResourceMineGradePurchasingPreview : Component
{
    public const float TransitionTime = 0.15f;

    [Serialized] internal required Image _shade;
    [Serialized] internal required RaysImage _rays;
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required Transform _gradeViewRoot;
    [Serialized] internal required LocalizedTextModule _description;
    [Serialized] internal ParticleEmitter? _vfx;

    private ResourceMineGradeView? _gradeView;

    public void Configure(ResourceMineGradeItemView.GradeDescription gradeDescription, ResourceMineGradeSettings gradeSettings)
    {
        DestroyView();
        // A grade without a template gets no picture, but its texts are still set below.
        if (gradeDescription._viewTemplate is { } template)
        {
            _gradeView = template.Clone(_gradeViewRoot);
            _gradeView.SceneObject.SetActive(true);
            _gradeView.Initialize(gradeSettings.Level);
            _gradeView.Transform.LocalScale = new Vector3(1.68f);
        }

        _description.SetKey(gradeSettings.GradeDescriptionKey);
        if (!string.IsNullOrEmpty(gradeSettings.GradeValueDescription))
            _description.SetArguments(gradeSettings.GradeValueDescription);
    }

    public Tween Show() => TowerAnimations.Reveal(this, _shade, _rays, _canvasGroup, () =>
    {
        SceneObject.SetActive(true);
        _vfx?.Play();
    }, () =>
    {
        // Switching the object off below leads to OnDisable, which calls DestroyView again; the
        // cleared field makes that second call do nothing.
        DestroyView();
        SceneObject.SetActive(false);
    });

    protected override void OnDisable()
    {
        // Stops a reveal cut short by disabling, so its tweens do not go on against a hidden
        // object.
        Tween.KillAll(this);
        DestroyView();
    }

    private void DestroyView()
    {
        _gradeView?.SceneObject.Destroy();
        _gradeView = null;
    }
}
