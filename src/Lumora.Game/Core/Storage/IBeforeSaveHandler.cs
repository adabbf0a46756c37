namespace Zuzori;

/// <summary>A document that wants to know when it is about to be saved.</summary>
internal interface IBeforeSaveHandler
{
    void OnBeforeSave();
}
