/*
 * Checks how back button presses travel through the handlers, newest first, and what an answer
 * does to later presses. Named handlers append their name to a shared string when asked, so the
 * string tells who was asked and in what order. The last test sends Escape key events through the
 * input service instead of calling the controller.
 */
namespace Lumora.Game.Tests;

public sealed class BackButtonTests() : EngineTest(ToolkitContent.Register)
{
    private readonly BackButtonController _controller = new();
    private string _asked = "";

    private sealed class Handler(Action<IBackButtonPressedEventArgs> answer) : IBackButtonHandler
    {
        public void OnBackButtonPressed(IBackButtonPressedEventArgs args) => answer(args);
    }

    /// <summary>
    /// A handler that holds keeps its place and blocks later presses without being asked again.
    /// With PassThrough the first press asks B and then A, which holds, and the second asks B
    /// alone. None has the same effect as Hold here.
    /// </summary>
    [Theory]
    [InlineData(BackButtonPressedEventResult.None, "B")]
    [InlineData(BackButtonPressedEventResult.Hold, "B")]
    [InlineData(BackButtonPressedEventResult.Suppress, "BB")]
    [InlineData(BackButtonPressedEventResult.PassThrough, "BAB")]
    internal void The_newest_handler_decides_how_far_presses_go(BackButtonPressedEventResult answer, string asked)
    {
        _controller.Add(Named("A", args => args.Hold()));
        _controller.Add(Named("B", args => args.Result = answer));

        _controller.PropagateBackButtonPressed();
        _controller.PropagateBackButtonPressed();

        Assert.Equal(asked, _asked);
    }

    /// <summary>
    /// B blocks what is below it, so the second press asks A only if A ends up above B. A
    /// registered A given -+ is taken out and put back on top; given +- it stays out.
    /// </summary>
    [Theory]
    [InlineData(false, "+", "BA")]
    [InlineData(false, "+-", "B")]
    [InlineData(false, "+-+", "BA")]
    [InlineData(true, "-+", "BA")]
    [InlineData(true, "+-", "B")]
    [InlineData(true, "-+-", "B")]
    public void During_a_press_the_last_request_for_a_handler_wins(bool registered, string requests, string asked)
    {
        var other = Named("A", args => args.Suppress());
        if (registered)
            _controller.Add(other);
        _controller.Add(Named("B", _ => requests.ForEach(request =>
        {
            if (request == '+')
                _controller.Add(other);
            else
                _controller.Remove(other);
        })));

        _controller.PropagateBackButtonPressed();
        _controller.PropagateBackButtonPressed();

        Assert.Equal(asked, _asked);
        // Each handler left at the end was asked exactly once, so the names also count the
        // handlers.
        Assert.Equal(asked.Length, _controller.Count);
    }

    [Fact]
    public void Escape_reaches_handlers_unless_input_is_switched_off()
    {
        Assert.Null(UserInputService.Instance);
        Await(AppHost.CreateDefault().AddDadidTools().Build().RunAsync());
        var (service, idle) = (UserInputService.Instance!, new InputAction("Jump", "<Keyboard>/space"));
        service.AddBackButtonHandler(Named("A", args => args.Suppress()));

        foreach (var enabled in new[] { true, false, true })
        {
            service.IsEnabled = enabled;
            Input.SendKey(Key.Escape, true);
            Tick();
            Input.SendKey(Key.Escape, false);
            Tick();
        }

        Assert.Equal("AA", _asked);
        // Switching the service back on must not enable an action that was not enabled before.
        Assert.False(idle.Enabled);
    }

    private Handler Named(string name, Action<IBackButtonPressedEventArgs> answer) => new(args =>
    {
        _asked += name;
        answer(args);
    });
}
