namespace DadidTools;

/// <summary>Plays the plain kinds of feedback on a device.</summary>
internal interface IHapticServiceModule
{
    bool IsEnabled { get; set; }

    void DoFeedback(HapticFeedbackType type);
}
