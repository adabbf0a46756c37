namespace Zuzori;

/// <summary>A document that wants to know when it has been loaded.</summary>
internal interface IAfterLoadedHandler
{
    void OnAfterLoad();
}
