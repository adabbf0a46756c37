namespace Lumora.Missions;

/// <summary>The icon of the tip that an animal cannot be caught yet.</summary>
internal sealed class MessageInfoAnimalContainer : MessageInfoContainer<AIAnimalType>;
