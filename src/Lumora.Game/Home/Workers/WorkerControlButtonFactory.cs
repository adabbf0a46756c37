namespace Lumora.Home;

/// <summary>The pool of the buttons over workers, on the HUD's canvas.</summary>
internal sealed class WorkerControlButtonFactory : Factory<WorkerControlButtonFactory, WorkerControlButton>;
