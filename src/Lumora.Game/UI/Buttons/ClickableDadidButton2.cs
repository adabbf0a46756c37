namespace DadidTools;

/// <summary>Another name for the plain button.</summary>
internal sealed class ClickableDadidButton2 : DadidButton;
