namespace Lumora.Home;

/// <summary>The pool of the job lists' entries.</summary>
internal sealed class WorkerTypeItemFactory : Factory<WorkerTypeItemFactory, WorkerTypeItem>;
