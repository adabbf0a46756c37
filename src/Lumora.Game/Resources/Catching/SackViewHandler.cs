/*
 * Shows the carried animals as places in a sack and animates how full it looks. Adding and
 * removing both change the catcher's shared list first and then call Refresh, which redraws the
 * places and moves the fill from the old count to the new one. An emptied sack hands control back
 * to the catcher, whose reset hides it through ResetView.
 */
namespace Lumora.Resources;

/// <summary>Carries several animals in a sack, which swells as it fills.</summary>
internal sealed class SackViewHandler : Component, IAnimalViewHandler
{
    private const float FillTime = 0.25f;
    /// <summary>
    /// Caps the fill, so 4 animals in 4 places give 0.99 and not 1.
    /// </summary>
    private const float FullValue = 0.99f;

    private static readonly AnimatorId ValueKey = AnimatorId.Of("Value");

    [Serialized] internal required PlayerAnimalCatcher _animalCatcher;
    [Serialized] internal int _sackSpace = 4;
    [Serialized] internal CatchingType _typeStateHandler;
    [Serialized] internal required SceneObject _sackItself;
    [Serialized] internal List<SackView> _chickens = [];
    [Serialized] internal required Animator _sackAnimator;

    /// <summary>How full the sack looks.</summary>
    public float Value { get; private set; }

    private List<CoughtAnimal> Carried => _animalCatcher.CoughtAnimals;

    public bool IsAnimalCanBeCought(AnimalCatchTarget target) =>
        target.CatchingType == _typeStateHandler && Carried.Count < _sackSpace;

    public void AddAnimalView(AnimalCatchTarget target)
    {
        Carried.Add(new CoughtAnimal(target.GetAnimalResourceType(), target.FarmAnimal.Type, null));
        Refresh(previousCount: Carried.Count - 1);
    }

    public void ResetView() => _sackItself.SetActive(false);

    public void RemoveCount(int count)
    {
        var previousCount = Carried.Count;
        // Takes the oldest animals first; the minimum keeps RemoveRange from throwing when more
        // are asked for than are carried.
        Carried.RemoveRange(0, Math.Min(count, previousCount));
        Refresh(previousCount);
    }

    protected override void OnCreate()
    {
        if (_chickens.Count != _sackSpace)
            Log.Error("Animals meshes in sack count is different from _sackSpace.Add to list or chacnge sackSpace");
        ResetView();
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void Refresh(int previousCount)
    {
        // An earlier fill still running would go on writing Value against the new one.
        Tween.KillAll(this);
        if (Carried.Count == 0)
        {
            _animalCatcher.SetDefaultState();
            return;
        }

        _sackItself.SetActive(true);
        // Places beyond the last animal get null and are emptied.
        foreach (var (place, view) in _chickens.Index())
            view.Show(Carried.ElementAtOrDefault(place)?.ResourceType);

        // Starts from the old fill: a third animal in a sack of 4 moves it from 0.5 to 0.75.
        SetValue(FillOf(previousCount));
        Tween.To(() => Value, SetValue, FillOf(Carried.Count), FillTime).WithId(this);
    }

    /// <summary>
    /// The cast matters, since whole-number division would give 0 for 3 / 4.
    /// </summary>
    private float FillOf(int count) => MathF.Min((float)count / _sackSpace, FullValue);

    private void SetValue(float value)
    {
        Value = value;
        _sackAnimator.SetFloat(ValueKey, value);
        // A zero step makes the animator apply the value at once without advancing time.
        _sackAnimator.Update(0f);
    }
}
