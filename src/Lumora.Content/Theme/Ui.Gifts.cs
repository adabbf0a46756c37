namespace Lumora.Content;

// The two ways of showing progress towards a gift.
internal static partial class Ui
{
    /// <summary>A title over a gift that gains its colours. Its percentage is a label of the screen's, if it wants one.</summary>
    public static UiRect GiftItem(out GiftItemController controller, float size = 560f, TextLabel? percent = null)
    {
        var place = Node("Gift").Sized(size, size);
        var rect = Column(GiftCaption(out var caption), Layers(size, size, place, ConfettiCannons(out var confetti)));
        controller = place.Add(new GiftItemController
        {
            _caption = caption,
            _progressView = percent,
            _defaultGift = Scenes.BuildTemplate(() => GiftsContent.ItemView(PropModels.Present)),
            _confetti = confetti,
        });
        return rect;
    }

    /// <summary>A title over a box that fills and opens, and its percentage.</summary>
    public static UiRect BoxedGift(out GiftBoxController controller, float size = 640f)
    {
        var rect = Column(
            GiftCaption(out var caption),
            Layers(size, size,
                View3D(out var scene, size),
                Text(out var percent, "0%", TextStyle.Title).Wide(300f).At(Alignment.LowerCenter),
                ConfettiCannons(out var confetti)));
        var stage = scene.Holder.SceneObject;
        var holder = stage.AddChild("Gift");
        holder.SetActive(false);
        var burst = Effects.Stars.Spawn(stage, Vector3.Down * 0.3f, scale: 0.6f);
        burst.GetAllInChildren<ParticleEmitter>().ForEach(emitter => (emitter.Unscaled, emitter.LocalSpace) = (true, true));
        controller = stage.Add(new GiftBoxController
        {
            _caption = caption,
            _progressView = percent,
            _giftBox = GiftsContent.Box(stage),
            _giftHolder = holder.Transform,
            _openGiftBoxVfx = burst,
            _confetti = confetti,
        });
        return rect;
    }

    private static UiRect GiftCaption(out TextLabel caption) =>
        Label("next_gift_key", TextStyle.Title).Out(out caption).Wide(760f);
}
