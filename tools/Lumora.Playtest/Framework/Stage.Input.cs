namespace Lumora.Playtest;

internal sealed partial class Stage
{
    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>As a player does, only once a screen that has just opened by itself stands before him.</summary>
    public void Press(Vector2 point)
    {
        WaitForSettled();
        Input.SendPointerMove(point);
        Tick();
        Input.SendPointerButton(true);
        Tick(3);
    }

    public void Release()
    {
        Input.SendPointerButton(false);
        Tick(2);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        var ticks = MathX.CeilToInt(seconds * Time.TicksPerSecond);
        for (var tick = 1; tick <= ticks; tick++)
        {
            Input.SendPointerMove(from.LerpTo(to, (float)tick / ticks));
            Tick();
        }

        Release();
    }

    /// <summary>As a player does, only once a screen that has just opened by itself stands before him.</summary>
    public void Hold(Key key, float seconds)
    {
        WaitForSettled();
        Input.SendKey(key, true);
        Wait(seconds);
        Input.SendKey(key, false);
        Tick(2);
    }

    public void Tap(Key key) => Hold(key, 2 * Time.Step);

    /// <summary>
    /// A press or a key in the first moment of a screen that opens by itself is taken for one aimed at what it covers, and
    /// sends it back into line; a player who means it has first seen it come.
    /// </summary>
    private void WaitForSettled()
    {
        for (var ticks = 0; AutomaticScreens.IsSettling && ticks < Time.TicksPerSecond; ticks++)
            Tick();
    }

    public void Type(string text)
    {
        Input.SendText(text);
        Tick(2);
    }
}
