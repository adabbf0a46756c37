namespace Lumora.Engine;

/// <summary>A <see cref="LoadHandle{T}"/> of any type.</summary>
public interface ILoadHandle : IWaitable
{
    /// <summary>False once the handle has been released.</summary>
    bool IsValid { get; }

    Exception? Error { get; }
    object? Value { get; }
    float Progress { get; }

    /// <summary>Gives up interest in the outcome. Work that is under way still runs to its end.</summary>
    void Release();
}
