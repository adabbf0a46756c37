namespace DadidTools;

/// <summary>What the screen layout needs of a screen.</summary>
internal interface IUIScreen : IBackButtonHandler
{
    int Order { get; set; }

    float PlaneDistance { get; set; }

    bool IsClosing { get; }

    bool TakesInput { get; }

    /// <summary>
    /// Puts away at once a screen that has only just come up, unanswered; answers how to show it again, which tells whether
    /// it did: not once the same screen has been opened meanwhile.
    /// </summary>
    Func<bool> Withdraw();
}
