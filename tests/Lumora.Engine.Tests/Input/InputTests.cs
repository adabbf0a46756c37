/*
 * Drives the input system with synthetic key, text and click events and checks what actions and
 * the polled state report. Events sent through Input wait in a queue until Tick consumes them, so
 * a test sends first, ticks next and asserts last. Listen ties an action to a growing list of
 * reports, which later ticks fill.
 */
namespace Lumora.Engine.Tests;

public sealed class InputTests : EngineTest
{
    /// <summary>
    /// The Move composite has two "up" parts in different groups and a "right" part with no group,
    /// so tests can press both ups together or mask one of them out. The scheme's binding group
    /// names the arrows.
    /// </summary>
    private const string Document = """
        {
          "name": "Actions",
          "maps": [
            {
              "name": "Walking",
              "actions": [{ "name": "Move", "id": "1", "initialStateCheck": true }],
              "bindings": [
                { "path": "2DVector", "action": "Move", "isComposite": true },
                { "name": "up", "path": "<Keyboard>/upArrow", "groups": "Arrows", "action": "Move", "isPartOfComposite": true },
                { "name": "up", "path": "<Keyboard>/w", "groups": "Letters", "action": "Move", "isPartOfComposite": true },
                { "name": "right", "path": "<Keyboard>/rightArrow", "action": "Move", "isPartOfComposite": true }
              ]
            },
            {
              "name": "General",
              "actions": [{ "name": "Touch" }],
              "bindings": [{ "path": "<Touchscreen>/primaryTouch", "action": "Touch" }]
            }
          ],
          "controlSchemes": [{ "name": "Default", "bindingGroup": "Arrows", "devices": [{ "devicePath": "<Keyboard>" }] }]
        }
        """;

    private readonly ActionSet _set = ActionSet.FromJson(Document);

    /// <summary>
    /// Three keys yield only four reports: the up arrow starts and performs, W adds nothing because
    /// the direction stays (0, 1), and the right arrow performs with the normalized diagonal.
    /// Disabling the map cancels with zero though the keys are still held.
    /// </summary>
    [Fact]
    public void ACompositeReportsEachChangeOfItsUnitDirection()
    {
        var reports = Listen(_set["Walking"]["Move"]);
        foreach (var (key, down) in new[] { (Key.UpArrow, true), (Key.W, true), (Key.RightArrow, true) })
        {
            Input.SendKey(key, down);
            Tick(2);
        }

        _set["Walking"].Disable();

        Assert.Equal(
            [
                (InputPhase.Started, Vector2.UnitY), (InputPhase.Performed, Vector2.UnitY),
                (InputPhase.Performed, Vector2.One.Normalized), (InputPhase.Canceled, Vector2.Zero),
            ],
            reports);
        Assert.Empty(InputAction.ListEnabled());
    }

    [Fact]
    public void OnlyAnActionThatChecksItsInitialStateNoticesAControlAlreadyHeld()
    {
        // The key must be down, and ticked, before either action is enabled; otherwise both would
        // see an ordinary press.
        Input.SendKey(Key.UpArrow, true);
        Tick();
        var (move, button) = (Listen(_set["Walking"]["Move"]), Listen(new InputAction("Jump", "<Keyboard>/upArrow")));
        Tick();
        Assert.NotEmpty(move);
        Assert.Empty(button);

        // Letting go of the held key reports nothing for the button; its three phases come from
        // the fresh stroke that follows.
        Input.SendKey(Key.UpArrow, false);
        Input.SendKeyStroke(Key.UpArrow);
        Tick(3);
        Assert.Equal([InputPhase.Started, InputPhase.Performed, InputPhase.Canceled], button.Select(report => report.Phase));
    }

    [Fact]
    public void ClicksWithinOneTickAreSpreadOutAndKeepTheirPlaces()
    {
        var touches = Listen(_set.FindAction("General/Touch")!);
        Input.SendClick(new Vector2(10f, 20f));
        Input.SendClick(new Vector2(30f, 40f));
        Tick(4);

        // Both clicks were queued before the first tick, so two performed reports with their own
        // positions show that neither overwrote the other.
        Assert.Equal([new(10f, 20f), new(30f, 40f)], touches.Where(t => t.Phase == InputPhase.Performed).Select(t => t.Value));
        Assert.True(Input.WasPointerReleased);
    }

    [Fact]
    public void AQuickChordIsSeenWholeAndTextKeepsItsOrderWithKeys()
    {
        // The first tick stops after the text, the second holds Ctrl and D together, and the
        // release of Ctrl waits for the third, or the chord would be gone before anyone could poll
        // it.
        Input.SendText("ab");
        Input.SendKey(Key.LeftCtrl, true);
        Input.SendKey(Key.D, true);
        Input.SendKey(Key.LeftCtrl, false);
        Input.SendText("c");

        Tick();
        Assert.Equal(("ab", false), (Input.TypedText, Input.Ctrl));
        Tick();
        Assert.Equal(("", true), (Input.TypedText, Input.Ctrl && Input.WasPressed(Key.D)));
        Tick();
        Assert.Equal(("c", false), (Input.TypedText, Input.Ctrl));
    }

    [Fact]
    public void TheRepeatsOfAHeldLetterDoNotDelayItsRelease()
    {
        // Twenty repeated downs with their text must drain within three ticks; at one tick a
        // repeat, the release would come far too late.
        for (var i = 0; i < 20; i++)
        {
            Input.SendKey(Key.W, true);
            Input.SendText("w");
        }

        Input.SendKey(Key.W, false);
        Tick(3);
        Assert.False(Input.IsDown(Key.W) || Input.HasPendingEvents);
    }

    [Fact]
    public void AMaskSilencesOtherGroupsAndUnknownNamesFail()
    {
        var reports = Listen(_set["Walking"]["Move"]);
        // W belongs to "Letters", so a mask of "Arrows", set after the action was enabled, keeps
        // it silent.
        _set.BindingMask = new InputBinding { Groups = _set.ControlSchemes[0].BindingGroup };
        Input.SendKey(Key.W, true);
        Tick();

        Assert.Empty(reports);
        Assert.Throws<KeyNotFoundException>(() => _set["Walking"]["Fly"]);
        Assert.Throws<FormatException>(() => new InputAction("Any", "<Keyboard>/anyKey"));
    }

    /// <summary>
    /// Subscribes before enabling, so that a report raised from then on is not missed.
    /// </summary>
    private static List<(InputPhase Phase, Vector2 Value)> Listen(InputAction action)
    {
        var reports = new List<(InputPhase, Vector2)>();
        action.Started += Record;
        action.Performed += Record;
        action.Canceled += Record;
        action.Enable();
        return reports;

        void Record(InputContext context) => reports.Add((context.Phase, context.Value));
    }
}
