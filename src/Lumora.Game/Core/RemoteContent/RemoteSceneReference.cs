namespace DadidTools;

/// <summary>A reference to a scene of the catalogue.</summary>
internal sealed class RemoteSceneReference(string guid) : ContentReference(guid);
