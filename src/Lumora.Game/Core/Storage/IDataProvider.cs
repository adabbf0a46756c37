namespace Zuzori;

/// <summary>The owner of one persistent document.</summary>
internal interface IDataProvider
{
    bool HasData { get; }

    void Save();

    void Delete();

    void LoadOrCreate();
}

/// <inheritdoc cref="IDataProvider"/>
internal interface IDataProvider<out T> : IDataProvider
{
    T? Data { get; }
}
