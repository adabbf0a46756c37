using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The speech and tip bubbles of every level.</summary>
internal static class TipsContent
{
    private const float TailLength = 46f;
    private const float TextWidth = 480f;

    private static readonly TextStyle Style = TextStyle.Paragraph with { Size = 40f };

    /// <summary>The colour in which a speech bubble hides what it has not typed yet.</summary>
    private static readonly Color Unwritten = Color.Hex(0xF5F3E6);

    public static void Register() => LevelRig.Add(level => level.Hud.Bubbles.Holding(
        Node("Speech").Fill().With(new MessageFactory { productTemplate = Scenes.BuildTemplate(Speech) }),
        Node("Tips").Fill().With(new MessageInfoFactory
        {
            _templates = [.. Enum.GetValues<MessageInfoType>().Select(type => Scenes.BuildTemplate(() => Tip(type)))],
            _messageInfoResourceContainers = [.. ToolIcons()],
            _messageInfoAnimalContainers = [.. Enum.GetValues<AIAnimalType>().Select(AnimalIcon)],
        })));

    /// <summary>A tip bubble for a screen, unseen until it is initialized. Add it last, so that it lies on top.</summary>
    public static UiRect ScreenTip(out MessageInfoUI tip)
    {
        var rect = Floating("Tip", Bubble(Row(Icon(out var icon), Words(out var text)))).Grouped(out var group);
        group.Alpha = 0f;
        tip = rect.Add(new MessageInfoUI { _icon = icon, _text = text });
        return rect;
    }

    private static Message Speech()
    {
        var bubble = Bubble(Words(out var text));
        foreach (var image in bubble.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Color == Theme.Paper))
            image.Color = Unwritten;
        return Floating("Speech", bubble).With(new HudClearance()).Add(new Message { _message = text });
    }

    private static MessageInfo Tip(MessageInfoType type)
    {
        TextLabel text;
        DadidButton? button = null;
        var picture = Icon(out var icon, size: type == MessageInfoType.BaseButton ? 150f : 110f);
        var content = type switch
        {
            MessageInfoType.Icon => Column(picture, Text(out text, "", TextStyle.Body)).Spaced(0f),
            MessageInfoType.BaseButton => Column(
                Row(picture, Words(out text)).Spaced(4f),
                TextButton(out button, "tip_show_me_key", Theme.Blue, Glyphs.Search).Sized(360f, 130f)).Spaced(8f),
            _ => Row(picture, Words(out text)),
        };

        // The tapping hand aims above the pivot, and would cover the caption from the middle.
        button?.UiRect.Pivot = new Vector2(0.8f, -0.15f);
        // The clearance after the tip, so that it judges where the tip has just gone, not where it stood the frame before.
        var rect = Floating($"{type} tip", Bubble(content), takesHits: button is not null);
        var tip = rect.Add(new MessageInfo { _type = type, _text = text, _icon = icon, _button = button });
        rect.Add(new HudClearance());
        return tip;
    }

    private static UiRect Words(out TextLabel text) => Text(out text, "", Style).Wide(TextWidth);

    /// <summary>
    /// A root at the tip of the bubble's tail, which is the point that it follows and grows from. Words over the world are
    /// read, not tapped: one without a button of its own lets a tap through to the button or the ground under it, where it
    /// would take the tap and leave it unanswered.
    /// </summary>
    private static UiRect Floating(string name, UiRect bubble, bool takesHits = false)
    {
        var rect = Layers(0f, 0f, bubble.At(Alignment.LowerCenter, y: TailLength)).Named(name).On(Alignment.MiddleCenter)
            .Grouped(out var group);
        group.TakesHits = takesHits;
        return rect;
    }

    /// <summary>A tool's model is named after its upgrade.</summary>
    private static IEnumerable<MessageInfoResourceContainer> ToolIcons() =>
        from type in Enum.GetValues<UpgradeType>()
        let icon = ModelLibrary.Find(type.ToString())?.Icon ?? type switch
        {
            UpgradeType.TridentTool or UpgradeType.PlayerAttackPower => Glyphs.Sword,
            _ => null,
        }
        where icon is not null
        select new MessageInfoResourceContainer { _type = type, _icon = icon };

    private static MessageInfoAnimalContainer AnimalIcon(AIAnimalType type) => new()
    {
        _type = type,
        _icon = Livestock.Find(type) is { } animal ? (animal.HasWool ? FarmModels.Barn : FarmModels.Coop).Icon : Glyphs.Paw,
    };
}
