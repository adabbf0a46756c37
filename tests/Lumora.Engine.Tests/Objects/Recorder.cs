/*
 * Turns the hooks a component receives into text that tests can compare. Every hook goes through
 * Note, which writes to the caller's list, so several recorders sharing one list show their
 * relative order.
 */
namespace Lumora.Engine.Tests;

/// <summary>Notes every hook it gets as "name.Hook", and can act inside one.</summary>
internal sealed class Recorder(List<string> calls, string name) : Component
{
    public string? ActIn { get; init; }

    /// <summary>
    /// Runs each time the hook named by ActIn arrives, not just the first time.
    /// </summary>
    public Action<Recorder>? Act { get; init; }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void OnPhysicsStep() => Note("Physics");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected override void OnPause(bool paused) => Note(paused ? "Pause" : "Resume");

    protected override void OnQuit() => Note("Quit");

    private void Note(string hook)
    {
        // The entry is written before acting, so hooks set off by the action appear after the one
        // that caused them.
        calls.Add($"{name}.{hook}");
        if (hook == ActIn)
            Act?.Invoke(this);
    }
}
