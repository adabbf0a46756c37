using System.Runtime.CompilerServices;

namespace Lumora.Engine;

/// <summary>A load in progress: poll it, yield it from a routine, await it or subscribe to its end.</summary>
public sealed class LoadHandle<T> : ILoadHandle
{
    private readonly TaskCompletionSource<T> _source = new();
    private Action<LoadHandle<T>>? _completed;

    /// <param name="load">Starts at once and may report progress through the handle it is given.</param>
    public LoadHandle(Func<LoadHandle<T>, Task<T>> load) => _ = Run(load);

    /// <summary>Raised once, on success and on failure; at once for a subscriber that comes after the end.</summary>
    public event Action<LoadHandle<T>> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    public bool IsValid { get; private set; } = true;
    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    public Exception? Error { get; private set; }

    /// <summary>Set once the load has succeeded.</summary>
    public T? Value { get; private set; }

    public long DownloadedBytes { get; set; }

    /// <summary>0 when nothing has to be downloaded.</summary>
    public long TotalBytes { get; set; }

    public float Progress => IsDone ? 1f : MathX.DivideOrZero(DownloadedBytes, TotalBytes);

    public Task<T> Task => _source.Task;

    object? ILoadHandle.Value => Value;

    public static implicit operator Wait(LoadHandle<T> handle) => Wait.For(handle);

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();

    public void Release() => IsValid = false;

    private async Task Run(Func<LoadHandle<T>, Task<T>> load)
    {
        try
        {
            Value = await load(this);
        }
        catch (Exception exception)
        {
            Error = exception;
        }

        IsDone = true;
        Guard.Raise(_completed, this);
        if (Error is null)
            _source.SetResult(Value!);
        else
            _source.SetException(Error);
    }
}
