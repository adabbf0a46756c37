namespace DadidTools;

/// <summary>Routes the back button to the newest handler first.</summary>
internal interface IBackButtonController
{
    bool IsEnabled { get; set; }

    void Add(IBackButtonHandler handler);

    void Remove(IBackButtonHandler handler);
}
