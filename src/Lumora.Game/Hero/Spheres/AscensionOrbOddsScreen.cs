using System.Globalization;

namespace Lumora.Hero;

/// <summary>The chances of the orb kinds, as the settings' list of odds gives them, one text to an entry.</summary>
internal sealed class AscensionOrbOddsScreen : PopupScreen<AscensionOrbOddsScreen>
{
    [Serialized] internal TextLabel[] _spheresOdds = [];

    /// <summary>A fraction as a percentage in its shortest form: 0.125 reads "12.5%".</summary>
    public static string FormatOdds(float fraction) =>
        (fraction * 100f).ToString("0.####", CultureInfo.InvariantCulture) + "%";

    /// <summary>Only its close button closes it: the back button is held and does nothing.</summary>
    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
    }

    protected override void OnLoaded(object? parameters)
    {
        var odds = GameSettings.Instance.FakeSpheresFromShardsOdds;
        for (var i = 0; i < _spheresOdds.Length; i++)
            _spheresOdds[i].Text = i < odds.Length ? FormatOdds(odds[i]) : "";
        base.OnLoaded(parameters);
    }
}
