namespace DadidTools;

/// <summary>A further set of colours for a button, put on when asked.</summary>
internal sealed class ButtonSkinModule : DadidButtonModule
{
    [Serialized] internal required ButtonStateModule _stateModule;
    [Serialized] internal ButtonStateModule.ButtonSkin _skin;

    public void Apply() => _stateModule.ApplySkin(_skin);
}
