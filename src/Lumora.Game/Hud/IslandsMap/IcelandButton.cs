namespace Lumora.Hud;

/// <summary>A colour swatch that tells who listens which one was pressed.</summary>
internal sealed class IcelandButton : Component
{
    [Serialized] internal required RoundedRectImage _colorImage;
    [Serialized] internal required DadidButton _button;

    public event Action<IcelandButton>? IcelandColor;

    public Color Color => _colorImage.Color;

    public void SetIcelandColor() => IcelandColor?.Invoke(this);

    protected override void OnCreate() => _button.OnClick += SetIcelandColor;
}
