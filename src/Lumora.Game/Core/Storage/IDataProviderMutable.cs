namespace Zuzori;

/// <summary>A provider whose document can be replaced.</summary>
internal interface IDataProviderMutable<in T> : IDataProvider
{
    T? Data { set; }
}
