namespace Lumora.Content;

// The toolkit's widgets that have a canvas of their own.
internal static partial class Ui
{
    /// <summary>A circle that closes on the middle of the window.</summary>
    private static readonly Shader Iris = Shader.Register(new("UI/Iris")
    {
        Fragment = """
            uniform float _Fade;

            vec4 fragment()
            {
                vec2 window = 1.0 / fwidth(vUv);
                float reach = length((vUv - 0.5) * window) / length(0.5 * window);
                float rim = 1.0 - 1.05 * _Fade;
                return vec4(vColor.rgb, vColor.a * max(smoothstep(rim, rim + 0.04, reach), 0.6 * _Fade));
            }
            """,
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
        TestsDepth = false,
    });

    /// <summary>The HUD's shade for transitions. It lies above every screen, unseen until it is asked for.</summary>
    public static UiRect TransitShade(out UIShadow shadow)
    {
        var image = new Image { Color = Theme.Shade with { A = 1f }, Material = new Material(Iris), Enabled = false };
        var rect = Node("TransitShade").Fill().With(OwnLayer(CanvasOrder.Effects)).With(image).Grouped(out var group);
        shadow = rect.Add(new UIShadow { _shadow = image, _canvasGroup = group });
        return rect;
    }

    /// <summary>A <c>Counter</c> for the HUD manager, which gives it its icon.</summary>
    public static UiRect CurrencyCounter(out CurrencyControl control, float width = 260f)
    {
        var rect = Counter(out var icon, out var text, width: width);
        var canvas = rect.Add(OwnLayer(CanvasOrder.Currencies));
        control = rect.Add(new CurrencyControl
        {
            _icon = icon,
            _value = text.UiRect.Add(new CurrencyTextValue { _text = text, _formatterType = NumberFormatterType.AANotation }),
            _root = rect,
            _childCanvas = canvas,
        });
        control.SetOnTop(false);
        return rect;
    }

    /// <summary>Covers its parent with a spinner while something is awaited.</summary>
    public static UiRect LoadingOverlay(out OverlayLoadingController controller)
    {
        controller = new OverlayLoadingController();
        return Node("LoadingOverlay", Shade(out _), Spinner(180f)).Fill().Hidden().With(controller);
    }

    private static Canvas OwnLayer(int order) => new() { OverridesSorting = true, SortingOrder = order };
}
