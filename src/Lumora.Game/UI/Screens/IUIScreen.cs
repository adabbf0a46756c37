namespace DadidTools;

/// <summary>What the screen layout needs of a screen.</summary>
internal interface IUIScreen : IBackButtonHandler
{
    int Order { get; set; }

    float PlaneDistance { get; set; }

    bool IsClosing { get; }
}
