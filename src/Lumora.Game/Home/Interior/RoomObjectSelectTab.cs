/*
 * Fills a scroll page with one button per product id and keeps the check marks in step with the
 * predicate given to Initialize. The work of Initialize happens only as its routine is stepped,
 * and it must run to its end for the first marks to be set. Later presses and re-enabling refresh
 * the marks from that same predicate.
 */
namespace Lumora.Home;

/// <summary>One page of the editor: the bought products of its tab, each marked while it is in use.</summary>
internal sealed class RoomObjectSelectTab : Component
{
    [Serialized] internal required UiRect _buttonRoot;
    [Serialized] internal HomeScreenType _type = HomeScreenType.None;
    [Serialized] internal required ScrollView _scrollRect;

    private readonly List<RoomObjectSelectButton> _buttons = [];
    private Func<string, bool> _wasObjectPlaced = _ => false;

    public HomeScreenType Type => _type;
    public IReadOnlyList<RoomObjectSelectButton> Buttons => _buttons;

    /// <summary>Makes a button a frame for each ten, so that a long page does not stall the opening.</summary>
    public IEnumerable<Wait> Initialize(
        HomeScreen homeScreen, IReadOnlyList<string> idList, Func<string, bool> wasObjectPlaced, Action<string> buttonPressed)
    {
        _wasObjectPlaced = wasObjectPlaced;
        for (var i = 0; i < idList.Count; i++)
        {
            _buttons.Add(RoomObjectSelectButton.Create(idList[i], i, _buttonRoot.Transform, homeScreen, id =>
            {
                // The press runs first because it may change what is in use; the refresh then asks
                // about the whole list, not just this id.
                buttonPressed(id);
                UpdateButtonSelection();
            }));
            // With 25 ids this waits after indexes 0, 10 and 20, and once more after the loop.
            if (i % 10 == 0)
                yield return Wait.Frame;
            _scrollRect.VerticalPosition = 1f;
        }

        yield return Wait.Frame;
        _scrollRect.VerticalPosition = 1f;
        UpdateButtonSelection();
    }

    public void UpdateButtonSelection()
    {
        foreach (var button in _buttons)
            button.Selected = _wasObjectPlaced(button.Id);
    }

    protected override void OnEnable()
    {
        UpdateButtonSelection();
        _buttons.ForEach(button => button.UpdateNewBadge());
        StartRoutine(SettleRoutine());
    }

    private IEnumerable<Wait> SettleRoutine()
    {
        for (var i = 0; i < 10; i++)
        {
            _scrollRect.VerticalPosition = 1f;
            // Cancels leftover scroll motion, which could otherwise carry the page off again
            // between these ten frames.
            _scrollRect.StopMovement();
            yield return Wait.Frame;
        }
    }
}
