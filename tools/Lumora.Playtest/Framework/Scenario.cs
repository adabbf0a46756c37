using System.Runtime.CompilerServices;

namespace Lumora.Playtest;

/// <summary>A play-through in named steps that runs the same with and without a window.</summary>
internal abstract class Scenario : INamed
{
    private string _step = "start";

    public abstract string Name { get; }

    /// <summary>Too long to play on every change; the suite leaves it to be run by name.</summary>
    public virtual bool IsLong => false;

    protected Stage Stage { get; private set; } = null!;

    public bool Play(Stage stage)
    {
        Stage = stage;
        try
        {
            Run();
            Step("quit", stage.Quit);
            Console.WriteLine($"{Name} passed");
            return true;
        }
        catch (Exception exception)
        {
            var reason = exception is PlaytestException ? exception.Message : exception.ToString();
            Console.WriteLine($"{Name} failed in step \"{_step}\": {reason}");
            if (GameLoop.IsRunning)
                Shot("failure");
            return false;
        }
    }

    protected static void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlaytestException($"Expected {what}.");
    }

    protected static void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>Starts the game and plays it, one <see cref="Step"/> after another.</summary>
    protected abstract void Run();

    protected void Step(string name, Action play)
    {
        _step = name;
        Console.WriteLine($"  {name}");
        play();
        Stage.ThrowIfErrorLogged();
    }

    protected void WaitUntil(
        Func<bool> condition, float seconds = 15f, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Stage.WaitUntil(condition, what, seconds);

    /// <summary>Keeps a screenshot when the command line asked for them.</summary>
    protected void Shot(string name) => Stage.Shot($"{Name}-{name}");
}
