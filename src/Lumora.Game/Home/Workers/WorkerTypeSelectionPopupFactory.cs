namespace Lumora.Home;

/// <summary>The pool of the job lists, on the HUD's canvas.</summary>
internal sealed class WorkerTypeSelectionPopupFactory : Factory<WorkerTypeSelectionPopupFactory, WorkerTypeSelectionPopup>;
