/*
 * Draws one day of the pass and decides which of its rewards start open. Initialize tells each
 * button its track number and whether that track is both reached and owned; SlotWasReached later
 * opens the owned tracks of a day that was still locked, and UnlockButton opens a single one. A
 * track is a position in _buttons, so the list's order decides which purchase a button depends on.
 */
namespace Lumora.Offers;

/// <summary>One day of the pass: its number and its free, premium and super premium rewards.</summary>
internal sealed class PassScreenSlot : Component
{
    [Serialized] internal required TextLabel _slotNumberText;
    [Serialized] internal required List<PassScreenSlotButton> _buttons;
    [Serialized] internal Image? _reachedLevelBack1;
    [Serialized] internal Image? _reachedLevelBack2;

    public IReadOnlyList<PassScreenSlotButton> Buttons => _buttons;

    public void Initialize(int index, string seasonID, BattlePassEntry data, BattlePassSeason season, PassScreenData? passScreenData)
    {
        // The index counts from 0: with DaysUnlocked at 3, indices 0 to 2 are reached and show the
        // numbers 1 to 3.
        var reached = index < season.DaysUnlocked;
        _slotNumberText.Text = $"{index + 1}";
        for (var r = 0; r < _buttons.Count; r++)
            _buttons[r].Initialize(index, r, reached && Owns(season, r), seasonID, data, season, passScreenData);
        if (reached)
            ColorBacks(passScreenData);
    }

    public void SlotWasReached(BattlePassSeason season, PassScreenData? passScreenData)
    {
        ColorBacks(passScreenData);
        for (var r = 0; r < _buttons.Count; r++)
        {
            if (Owns(season, r))
                UnlockButton(r);
        }
    }

    public void UnlockButton(int idx)
    {
        // Only a locked button moves, so a claimed reward isn't opened again.
        if (idx < _buttons.Count && _buttons[idx].State == SlotButtonState.Locked)
            _buttons[idx].State = SlotButtonState.Active;
    }

    public void KillTweens() => _buttons.ForEach(button => button.KillTweens());

    private static bool Owns(BattlePassSeason season, int track) => track switch
    {
        1 => season.IsPremiumPurchased,
        2 => season.IsSuperPremiumPurchased,
        _ => true,
    };

    private void ColorBacks(PassScreenData? scheme)
    {
        if (scheme is null)
            return;

        _reachedLevelBack1?.Color = scheme.ReachedLevelBackColor1;
        _reachedLevelBack2?.Color = scheme.ReachedLevelBackColor2;
    }
}
