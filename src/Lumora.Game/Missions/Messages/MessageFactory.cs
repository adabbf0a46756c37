namespace Lumora.Missions;

/// <summary>The pool of speech bubbles.</summary>
internal sealed class MessageFactory : Factory<MessageFactory, Message>;
