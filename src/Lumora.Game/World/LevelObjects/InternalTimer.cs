/*
 * Run sets the time and enables the component, OnFrame counts it down, and End disables it again,
 * so Pause and Resume merely switch Enabled.
 */
namespace Lumora.World;

/// <summary>A countdown in unscaled time that runs while the component is enabled.</summary>
internal sealed class InternalTimer : Component
{
    private bool _isFired;

    public event Action? Finished;

    public float SecondsLeft { get; private set; }

    public void Run(float seconds)
    {
        SecondsLeft = seconds;
        _isFired = false;
        Enabled = true;
    }

    public void Finish(bool fire = true)
    {
        SecondsLeft = 0f;
        End(fire);
    }

    public void Pause() => Enabled = false;

    public void Resume() => Enabled = true;

    protected override void OnFrame()
    {
        SecondsLeft -= Time.UnscaledDelta;
        if (SecondsLeft <= 0f)
            End(fire: true);
    }

    private void End(bool fire)
    {
        if (fire && !_isFired)
            Finished?.Invoke();
        // Set even when fire is false, so a later Finish stays silent until Run clears it.
        _isFired = true;
        Enabled = false;
    }
}
