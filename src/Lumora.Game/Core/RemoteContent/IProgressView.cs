namespace DadidTools;

/// <summary>Shows how loading is going. Texts come with a localization key and are themselves the fallback.</summary>
internal interface IProgressView
{
    void ShowDescription(string text, string? localizationKey, bool animate);

    void HideDescription();

    void ShowProgressBar(bool animate);

    void HideProgressBar(bool animate);

    void SetProgress(float value);

    void ShowLoadingIndicator(bool animate);

    void HideLoadingIndicator(bool animate);

    void ShowError(string text, string? localizationKey, bool animate);

    void HideError(bool animate);
}
