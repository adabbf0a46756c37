namespace Lumora.Missions;

/// <summary>The icon of the tip that asks for a tool or an upgrade.</summary>
internal sealed class MessageInfoResourceContainer : MessageInfoContainer<UpgradeType>;
