/*
 * Adapts a synchronous function to the task-based action interface, with its layer.
 */
namespace Zuzori;

/// <summary>A start-up step that is over when its function returns.</summary>
internal sealed class AppHostAction(Action<IAppHost> action, AppHostLayer layer) : IAppHostAction
{
    private readonly Action<IAppHost> _action = action ?? throw new ArgumentNullException(nameof(action));

    public AppHostLayer Layer => layer;

    /// <summary>
    /// The function runs to its end on the caller's thread and does not see the token; its
    /// exception leaves this call directly, not through the task.
    /// </summary>
    public Task Execute(IAppHost host, CancellationToken cancellation)
    {
        _action(host);
        return Task.CompletedTask;
    }

    public override string ToString() => NameOf(_action);

    internal static string NameOf(Delegate function) => $"{function.Method.DeclaringType?.FullName}.{function.Method.Name}";
}
