/*
 * Fills one leaderboard row from its place number and whether it is the player's. Initialize works
 * out the score and sets the public values along with the widgets. The player's row takes its
 * name, flag and background colours from the saved game and the serialized fields, while a rival
 * gets a numbered name and a flag put together at random by Pick. Rows outside these cases keep
 * the colours they were cloned with.
 */
using System.Globalization;

namespace Lumora.Hud;

/// <summary>One row of the tournament: the place, the flag, the name and the score.</summary>
internal sealed class LeaderboardSlot : Component
{
    [Serialized] internal required UIIntTextValue _placeNumber;
    [Serialized] internal required UIIntTextValue _scoreNumber;
    [Serialized] internal required Flag _flag;
    [Serialized] internal required TextLabel _name;
    [Serialized] internal required Image _back1;
    [Serialized] internal required Image _back2;
    [Serialized] internal required Image _scoreBack;
    [Serialized] internal Color _playerColorBack1 = Color.White;
    [Serialized] internal Color _playerColorBack2 = Color.White;
    [Serialized] internal Color _playerColorScoreBack = Color.White;
    [Serialized] internal Color _placeColor1 = Color.White;
    [Serialized] internal Color _placeColor2 = Color.White;
    [Serialized] internal Color _placeColor3 = Color.White;

    public int Place { get; private set; }

    public int Score { get; private set; }

    public string Name => _name.Text;

    public FlagDataContainer? FlagData { get; private set; }

    public void Initialize(int placeNumber, bool isPlayer)
    {
        var save = GameSaveData.Instance;
        (Place, Score) = (placeNumber, 150 - placeNumber);
        // A player who has given no name yet still finds his row.
        _name.Text = !isPlayer ? string.Format(CultureInfo.InvariantCulture, "Player_{0}", placeNumber)
            : string.IsNullOrWhiteSpace(save.PlayerName) ? "leaderboard_you_key".Localized()
            : save.PlayerName;
        // The score falls by one with each place: 150 - 1 = 149 for the first, 150 - 101 = 49 for
        // place 101.
        _scoreNumber.Value = Score;
        _placeNumber.Value = placeNumber;
        // The guard lets only 1, 2 and 3 through, so the last arm of the switch stands for third
        // place.
        if (placeNumber is >= 1 and <= 3)
            _placeNumber.Text.Color = placeNumber switch { 1 => _placeColor1, 2 => _placeColor2, _ => _placeColor3 };

        if (isPlayer)
        {
            FlagData = save.GetIslandFlagData(GameSaveData.LevelName);
            (_back1.Color, _back2.Color, _scoreBack.Color) = (_playerColorBack1, _playerColorBack2, _playerColorScoreBack);
        }
        else
        {
            // Drawn in this order, so that a seed gives the same flags.
            var settings = GameSettings.Instance;
            // The new container's own values are the fallbacks below, so a part whose list is
            // empty keeps its default.
            var flag = new FlagDataContainer();
            flag.FlagColorType = Pick(settings.ZazududuColors, part => part.Type, flag.FlagColorType);
            flag.FlagEmblemType = Pick(settings.ZazududuEmblems, part => part.Type, flag.FlagEmblemType);
            flag.FlagPatternType = Pick(settings.ZazududuPatterns, part => part.Type, flag.FlagPatternType);
            flag.FlagPatternColorType = Pick(settings.ZazududuColors, part => part.Type, flag.FlagPatternColorType);
            // The three colours come from one list in separate draws, so two of them can be the
            // same.
            flag.FlagEmblemColorType = Pick(settings.ZazududuColors, part => part.Type, flag.FlagEmblemColorType);
            FlagData = flag;
        }

        _flag.Initialize(FlagData);
    }

    /// <summary>
    /// An empty list returns the fallback without a draw. No element is read then, and no random
    /// number is used up, which shifts the draws that follow for a given seed.
    /// </summary>
    private static T Pick<TPart, T>(List<TPart> parts, Func<TPart, T> type, T fallback) =>
        parts.Count == 0 ? fallback : type(parts[Rng.Range(0, parts.Count)]);
}
