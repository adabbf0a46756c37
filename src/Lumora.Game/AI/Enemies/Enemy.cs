namespace Lumora.AI;

/// <summary>Marks an object as a danger to the hero for as long as it is enabled.</summary>
internal sealed class Enemy : Component
{
    private static readonly List<Enemy> Active = [];

    static Enemy() => Statics.OnReset(() =>
    {
        Active.Clear();
        EnemyCountChanged = null;
    });

    public static event Action? EnemyCountChanged;

    public static IReadOnlyList<Enemy> ActiveEnemies => Active;

    /// <summary>Whether one of them chases the target or has it under fire.</summary>
    public static bool IsAnyAfter(CharacterHealth target)
    {
        // Asked every frame during a fight, so it makes no closure.
        foreach (var marker in Active)
        {
            var isAfter = marker.Get<IEnemy>() switch
            {
                AIEnemy enemy => enemy.WarningTrigger.Targets.Contains(target),
                { } building => building.TargetsInReach.Contains(target) && building.Transform.IsVisible(target),
                null => false,
            };
            if (isAfter)
                return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        Active.Add(this);
        EnemyCountChanged?.Invoke();
    }

    protected override void OnDisable()
    {
        Active.Remove(this);
        EnemyCountChanged?.Invoke();
    }
}
