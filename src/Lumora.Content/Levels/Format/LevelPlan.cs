namespace Lumora.Content;

/// <summary>A level's main file, which is named after its scene.</summary>
internal sealed record LevelPlan : LevelPart
{
    public required LevelTraits Is { get; init; }

    /// <summary>Where the hero enters.</summary>
    public required Spot Spawn { get; init; }

    /// <summary>He starts at the spawn point each time, not where he left.</summary>
    public bool FixedSpawn { get; init; }

    /// <summary>
    /// The radius of the area round the spawn point where the next start moves back to it. Without one, he starts where he
    /// last came in, at the spawn point or a cave's mouth.
    /// </summary>
    public float SpawnZone { get; init; }

    /// <summary>Where he lies at the very first start.</summary>
    public Spot? Arrival { get; init; }

    public LevelSetting Setting { get; init; }

    public LevelMood Mood { get; init; }

    /// <summary>Fields of <see cref="Content.Music"/>; one is picked at each visit.</summary>
    public string[] Music { get; init; } = [];

    public string? CombatMusic { get; init; }

    /// <summary>The id of the storage that the level's workers fill.</summary>
    public string Storage { get; init; } = "";

    public float CameraDistance { get; init; } = 24f;

    /// <summary>In metres across the hero: a window too narrow to show this much from the camera's distance stands back.</summary>
    public float ViewWidth { get; init; }

    public float BoatCameraDistance { get; init; } = 30f;

    /// <summary>How large the hero is drawn, against his size elsewhere; his body and his reach stay as they are.</summary>
    public float HeroScale { get; init; } = 1f;

    /// <summary>x, z, width and depth of the area that the camera looks at.</summary>
    public Rect? CameraBounds { get; init; }

    public bool HideTutorial { get; init; }
}
