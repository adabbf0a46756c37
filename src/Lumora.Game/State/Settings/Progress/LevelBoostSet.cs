namespace Lumora.State;

/// <summary>A level sequence in steps of ten levels, by which the hero and the enemies grow.</summary>
internal sealed class LevelBoostSet
{
    private const int LevelsPerStep = 10;

    [Serialized] internal List<LevelBoost> _levelSequence = [];

    internal List<LevelBoost> LevelSequence => _levelSequence;

    internal float GetHealthIncrement(int levelIndex) => GetIncrement(levelIndex, step => step._healthBonus);
    internal float GetDamageIncrement(int levelIndex) => GetIncrement(levelIndex, step => step._damageBonus);

    /// <summary>The last step repeats for ever; when that costs nothing, the levels end there.</summary>
    internal int GetLevelForXP(int xp)
    {
        if (xp < 0)
            return 0;

        var level = 1;
        for (; level < LastStepLevel; level++)
        {
            xp -= _levelSequence[level / LevelsPerStep]._xp;
            if (xp < 0)
                return level;
        }

        return _levelSequence is [.., { _xp: > 0 and var last }] ? level.SafePlus(xp / last) : level;
    }

    /// <summary>The XP at which the level begins.</summary>
    internal int GetXpForLevel(int playerLevel)
    {
        if (playerLevel <= 1 || _levelSequence.Count == 0)
            return 0;

        var xp = (long)Math.Max(0, playerLevel - LastStepLevel) * _levelSequence[^1]._xp;
        for (var level = 1; level < Math.Min(playerLevel, LastStepLevel); level++)
            xp += _levelSequence[level / LevelsPerStep]._xp;
        return int.CreateSaturating(xp);
    }

    private int LastStepLevel => Math.Max(1, (_levelSequence.Count - 1) * LevelsPerStep);

    // Index 0 already holds one increment, and growth stops with the last step.
    private float GetIncrement(int levelIndex, Func<LevelBoost, float> bonusOf)
    {
        var (step, within) = Math.DivRem(levelIndex, LevelsPerStep);
        var sum = 0f;
        for (var i = 0; i <= step && i < _levelSequence.Count; i++)
            sum += bonusOf(_levelSequence[i]) * (i == step ? within + 1 : LevelsPerStep);
        return sum;
    }
}
