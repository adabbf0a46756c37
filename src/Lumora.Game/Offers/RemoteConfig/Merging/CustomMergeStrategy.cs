namespace DadidTools;

/// <summary>A custom merge of two values of one type.</summary>
internal abstract class CustomMergeStrategy<T> : ICustomMergeStrategy
{
    public abstract T? Merge(T? local, T? remote);

    object? ICustomMergeStrategy.Merge(object? local, object? remote) => Merge((T?)local, (T?)remote);
}
