namespace DadidTools;

/// <summary>Fits any one camera to the screen.</summary>
internal sealed class GameCamera : FittedCamera<GameCamera>;
