/*
 * Takes a view from the pool, puts it on the purchase point's canvas and binds it to that point.
 * The base class then supplies the paid share, and the shade covers the rest.
 */
namespace Lumora.Resources;

/// <summary>A product's picture, from which a shade lifts as it is paid for.</summary>
internal sealed class ProductUnlockProgress : BaseProductUnlockProgress
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required Image _shade;
    [Serialized] internal AspectFitter? _fitter;

    public static ProductUnlockProgress Create(LimitedResourceReceiverBase receiver)
    {
        var progress = ProductUnlockProgressFactory.Instance.Create(receiver.Canvas.Transform);
        progress.Transform.Reset();
        progress.Initialize(receiver);
        return progress;
    }

    public override void Initialize(LimitedResourceReceiverBase receiver)
    {
        // Must run first: ProductId is read from the receiver stored here, and a reused view would
        // otherwise fetch its last product's icon.
        base.Initialize(receiver);
        var picture = _icon.Sprite = _shade.Sprite = GameSettings.Instance.ProductsSettings.GetProductIcon(ProductId);
        if (picture is not null)
            _fitter?.Ratio = picture.Size.X / picture.Size.Y;
    }

    /// <summary>
    /// A quarter paid leaves the shade at 0.75.
    /// </summary>
    protected override void SetValue(float fill) => _shade.FillAmount = 1f - Math.Clamp(fill, 0f, 1f);
}
