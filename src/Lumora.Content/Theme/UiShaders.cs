namespace Lumora.Content;

/// <summary>The shaders of the images that compute their look.</summary>
internal static class UiShaders
{
    private const string AlongGradient = """
        uniform vec4 _GradientDirection, _SpriteArea;
        float along()
        {
            vec2 way = _GradientDirection.xy, point = (vUv - _SpriteArea.xy) / _SpriteArea.zw - 0.5;
            return clamp(dot(point, way) / max(abs(way.x) + abs(way.y), 0.0001) + 0.5, 0.0, 1.0);
        }

        """;

    /// <summary>Puts a rim of <c>_Color</c> under the picture, <c>_Size</c> texels each way along <c>_Direction</c>.</summary>
    public static Material BakedOutline { get; } = new(Pass("UI/BakedOutline", """
        uniform float _Size;
        uniform vec4 _Direction;
        vec4 fragment()
        {
            vec2 reach = _Direction.xy * _Size * texelSize(_MainTex) / 3.0;
            float near = 0.0;
            for (int i = -3; i <= 3; i++)
                near += texture(_MainTex, vUv + reach * float(i)).a;
            vec4 own = texture(_MainTex, vUv);
            return straight(own + vec4(_Color.rgb, 1.0) * _Color.a * smoothstep(0.2, 1.6, near) * (1.0 - own.a));
        }
        """));

    /// <summary>The picture's silhouette, a little larger, in the image's colour.</summary>
    public static Material Silhouette { get; } = new(Layer("UI/Silhouette", """
        vec4 fragment()
        {
            float near = 0.0;
            for (int i = 0; i < 12; i++)
                near += texture(_MainTex, vUv + 0.018 * vec2(cos(float(i) * 0.5236), sin(float(i) * 0.5236))).a;
            return vec4(vColor.rgb, vColor.a * min(near, 1.0));
        }
        """));

    public static Material GiftFill { get; } = new(Layer("UI/GiftFill", """
        uniform vec4 _InactiveFillColor, _OverlayColor;
        uniform float _FillProgress, _OverlayIntensity;
        vec4 fragment()
        {
            vec4 color = mainTexture(vUv);
            vec3 unfilled = mix(color.rgb, _InactiveFillColor.rgb * (0.6 + 0.4 * color.g), _InactiveFillColor.a);
            color.rgb = mix(unfilled, color.rgb, step(vUv.y, _FillProgress));
            return vColor * vec4(mix(color.rgb, _OverlayColor.rgb, _OverlayIntensity), color.a);
        }
        """));

    public static Material Overlay { get; } = new(Layer("UI/Overlay", """
        uniform vec4 _OverlayDarkestColor, _OverlayBrightestColor;
        uniform float _OverlayIntensity;
        vec4 fragment()
        {
            vec4 color = mainTexture(vUv);
            vec3 shade = mix(_OverlayDarkestColor.rgb, _OverlayBrightestColor.rgb, dot(color.rgb, vec3(0.3, 0.59, 0.11)));
            return vColor * vec4(mix(color.rgb, shade, _OverlayIntensity), color.a);
        }
        """));

    /// <summary>Pass 0 softens; 1 and 2 blur upwards and sideways; 3 and 4 do so with fewer samples.</summary>
    public static Shader Blur { get; } = Pass("UI/Blur", """
        uniform vec4 _Parameter;
        vec3 pair(vec2 offset)
        {
            offset *= texelSize(_MainTex);
            return texture(_MainTex, vUv + offset).rgb + texture(_MainTex, vUv - offset).rgb;
        }
        vec4 fragment()
        {
        #if PASS == 0
            return vec4((pair(vec2(0.5)) + pair(vec2(0.5, -0.5))) / 4.0, 1.0);
        #else
            vec2 way = (PASS == 1 || PASS == 3 ? vec2(0.0, 0.6) : vec2(0.6, 0.0)) * _Parameter.x;
            vec3 own = texture(_MainTex, vUv).rgb;
        #if PASS < 3
            return vec4(own * 0.28 + pair(way) * 0.22 + pair(way * 2.0) * 0.11 + pair(way * 3.0) * 0.03, 1.0);
        #else
            return vec4(own * 0.4 + pair(way * 1.5) * 0.3, 1.0);
        #endif
        #endif
        }
        """);

    /// <summary>The shaders that their components find by name.</summary>
    public static void Register()
    {
        Layer(LinearSimpleGradientImage.ShaderName, AlongGradient + """
            uniform vec4 _GradientColorOne, _GradientColorTwo;
            vec4 fragment() { return vColor * mainTexture(vUv) * mix(_GradientColorOne, _GradientColorTwo, along()); }
            """);
        Layer(LinearMultipleGradientImage.ShaderName, AlongGradient + """
            uniform float _GradientStopsCount;
            uniform vec4 _GradientStopColors[8];
            uniform float _GradientStopLocations[8];
            vec4 fragment()
            {
                float place = along();
                vec4 tint = _GradientStopsCount > 0.0 ? _GradientStopColors[0] : vec4(1.0);
                for (int i = 1; i < int(_GradientStopsCount); i++)
                {
                    float from = _GradientStopLocations[i - 1], span = max(_GradientStopLocations[i] - from, 0.0001);
                    tint = mix(tint, _GradientStopColors[i], clamp((place - from) / span, 0.0, 1.0));
                }
                return vColor * mainTexture(vUv) * tint;
            }
            """);
        Shader.Register(new(ZizedText.Shader)
        {
            Fragment = Font.InkFunction + """

                uniform float _AlphaColor;
                vec4 fragment() { return vec4(vColor.rgb, vColor.a * _AlphaColor * ink(_MainTex, vUv, 0.5)); }
                """,
            Blend = BlendMode.Alpha,
            Cull = CullMode.None,
            Defaults = new MaterialValues().Set(ZizedText.AlphaColor, 1f),
        });
        Layer(OverlayByChannelsImage.ShaderName, """
            uniform vec4 _OverlayRChannel, _OverlayGChannel, _OverlayBChannel;
            vec4 fragment()
            {
                vec4 mask = mainTexture(vUv);
                vec3 color = mask.r * _OverlayRChannel.rgb + mask.g * _OverlayGChannel.rgb + mask.b * _OverlayBChannel.rgb;
                return vec4(color, mask.a * vColor.a);
            }
            """);
    }

    private static Shader Layer(string name, string fragment) =>
        Shader.Register(new(name) { Fragment = fragment, Blend = BlendMode.Alpha, Cull = CullMode.None, TestsDepth = false });

    private static Shader Pass(string name, string fragment) =>
        Shader.Register(new(name) { Fragment = fragment, Cull = CullMode.None, TestsDepth = false });
}
