/*
 * Runs an animal from uncatchable to ready each time it is enabled. OnEnable resets the target and
 * the wool and starts PickGrowingType, which either waits for GrowWool to fill a health bar or
 * skips it, and then calls AddWoolView. OnDisable removes the bar.
 */
namespace Lumora.Resources;

/// <summary>Grows an animal's wool under a bar. It cannot be caught until then.</summary>
internal sealed class GrowingAnimal : Component
{
    [Serialized] internal required CharacterAnimator _animator;
    [Serialized] internal required AnimalCatchTarget _animalCatchTarget;

    /// <summary>Shown once it has grown.</summary>
    [Serialized] internal SceneObject? _wool;

    private BaseHealthBar? _healthBar;

    /// <summary>It appears already grown. Read a frame after enabling.</summary>
    public bool GrowResourceOnStart { get; set; }

    public void AddWoolView()
    {
        _animalCatchTarget.IsReadyToCollect = true;
        _wool?.SetActive(true);
        _animator.DoCharacterAction(CharacterAction.GrowResource);
    }

    protected override void OnEnable()
    {
        _animalCatchTarget.IsReadyToCollect = false;
        _wool?.SetActive(false);
        StartRoutine(PickGrowingType());
    }

    protected override void OnDisable()
    {
        DestroyHealthBar();
        // The request holds for one enabling only, so an animal that is enabled again grows from
        // nothing unless it is asked for anew.
        GrowResourceOnStart = false;
    }

    private IEnumerable<Wait> PickGrowingType()
    {
        yield return Wait.Frame;
        if (!GrowResourceOnStart)
            yield return Wait.For(GrowWool());
        AddWoolView();
    }

    private IEnumerable<Wait> GrowWool()
    {
        CreateHealthbar();
        // A bar that is missing or destroyed also ends the loop, and PickGrowingType then goes on
        // to AddWoolView.
        while (_healthBar.Exists() && _healthBar.Value < 1f)
        {
            // Each frame adds its share of the whole: with a growing time of 10 and a delta of
            // 0.02 that is 0.002, so about 500 frames fill the bar.
            _healthBar.Value += Time.Delta / GameSettings.Instance.SheepGrowingTime;
            yield return Wait.Frame;
        }

        DestroyHealthBar();
    }

    private void CreateHealthbar()
    {
        DestroyHealthBar();
        _healthBar = BaseHealthBar.Create(HealthBarType.AnimalBlue, Transform, null);
        _healthBar?.Value = 0f;
    }

    private void DestroyHealthBar()
    {
        _healthBar.OrNull()?.Destroy();
        _healthBar = null;
    }
}
