namespace Lumora.Content;

/// <summary>What sets one kind of enemy apart, beside its numbers.</summary>
internal sealed record EnemyRecipe(Character Model, AudioClip DeathSound, Func<EnemyBody, List<AIBaseAttack>> Attacks)
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>Gets the small health bar, which hangs lower.</summary>
    public bool IsLow { get; init; }

    public bool IsBoss { get; init; }

    /// <summary>Runs off when hurt.</summary>
    public bool Flees { get; init; }

    /// <summary>Each enemy of the kind wears one of these on its head, or none.</summary>
    public Model[] Hats { get; init; } = [];
}
