namespace Lumora.AI;

/// <summary>Keeps birds on the perches and boars at their points, adding one of each at most every respawn timeout.</summary>
internal sealed class HuntingPlace : Component
{
    [Serialized] internal int _birdCount;
    [Serialized] internal int _animalCount;

    /// <summary>A boar beyond this has escaped. Left to roam, it would keep the ground empty for good.</summary>
    [Serialized] internal float _escapeDistance = float.PositiveInfinity;

    private readonly List<Bird> _birds = [];
    private readonly List<AIBaseAnimal> _animals = [];

    protected override void OnEnable()
    {
        StartRoutine(Spawner(TrySpawnBird));
        StartRoutine(Spawner(TrySpawnBoar));
    }

    private static IEnumerable<Wait> Spawner(Func<bool> trySpawn)
    {
        while (true)
        {
            // First, so that the points which wake after the place are there to choose from.
            yield return Wait.Frame;
            if (!trySpawn())
                continue;

            yield return Wait.Seconds(GameSettings.Instance.WildAnimalRespawnTimeout);
            yield return Wait.Frame;
        }
    }

    private bool TrySpawnBird()
    {
        if (_birds.Count >= _birdCount || BirdPoint.GetFree() is var free && _birds.Count >= free.Count)
            return false;

        var bird = Bird.Create(BirdType.Default, free.GetRandom());
        _birds.Add(bird);
        bird.Killed += OnBirdKilled;
        return true;
    }

    private bool TrySpawnBoar()
    {
        DismissEscapedBoars();
        var points = AnimalPoint.GetInstances(AIAnimalType.WildBoar);
        if (_animals.Count >= Math.Min(_animalCount, points.Count))
            return false;

        var boar = AIAnimal.Create(AIAnimalType.WildBoar, points.GetRandom().Transform.Position, Quaternion.Identity);
        _animals.Add(boar);
        boar.Killed += OnAnimalKilled;
        return true;
    }

    private void DismissEscapedBoars()
    {
        for (var i = _animals.Count - 1; i >= 0; i--)
        {
            var boar = _animals[i];
            if (Vector3.Distance(boar.Transform.Position, Transform.Position) <= _escapeDistance)
                continue;

            CustomVfx.Create(CustomVfxType.FxFirePoof, boar.Transform.Position);
            OnAnimalKilled(boar);
            boar.Destroy();
        }
    }

    private void OnBirdKilled(Bird bird)
    {
        bird.Killed -= OnBirdKilled;
        _birds.Remove(bird);
    }

    private void OnAnimalKilled(AIBaseAnimal animal)
    {
        animal.Killed -= OnAnimalKilled;
        _animals.Remove(animal);
    }
}
