namespace Lumora.Desktop;

/// <summary>One pass of a shader, compiled.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    /// <summary>In place of a pass: the variant that draws into the shadow map.</summary>
    public const int ShadowPass = -1;

    private const int TextCapacity = 2048;

    private static readonly string Prelude = ReadPrelude();

    private readonly uint _name = Gl.CreateProgram();
    private readonly Dictionary<string, Uniform> _passUniforms = [];
    private readonly List<Uniform> _materialUniforms = [];

    /// <param name="isFaceted">Whether it is the shader's code for meshes whose faces are flat.</param>
    public GlProgram(Shader shader, int pass, int shadowTaps, bool hasFog, bool isFaceted)
    {
        var defines = $"#define SHADOW_TAPS {shadowTaps}\n#define FOG {(hasFog ? 1 : 0)}\n#define PASS {pass}"
            + $"\n#define FACETED {(isFaceted ? 1 : 0)}\n#define NEAREST {(shader.LiesNearest ? 1 : 0)}"
            + (pass == ShadowPass ? "\n#define SHADOW" : "");
        var (vertex, fragment) = isFaceted ? shader.Faceted!.Value : (shader.Vertex, shader.Fragment);
        var log = Attach(Gl.VertexShader, $"{defines}\n#define VERTEX", vertex)
            + Attach(Gl.FragmentShader, $"{defines}\n#define FRAGMENT", pass == ShadowPass ? "" : fragment);
        Gl.LinkProgram(_name);
        IsValid = Query(Gl.LinkStatus) != 0;
        if (IsValid)
        {
            FindUniforms();
            return;
        }

        var text = stackalloc sbyte[TextCapacity];
        Gl.GetProgramInfoLog(_name, TextCapacity, null, text);
        Log.Error($"Shader '{shader.Name}' does not compile: {log}{new string(text)}");
    }

    public bool IsValid { get; }

    public void Use(RenderPass pass)
    {
        Gl.UseProgram(_name);
        Set("uView", pass.View);
        Set("uViewProjection", GlSpace(pass.ViewProjection));
        Set("uCameraPosition", pass.CameraPosition.AsVector4());
        Set("uTargetSize", pass.TargetSize.AsVector4());
        Set("uTime", new Vector4(Time.Now));
        Set("uToSun", -Lighting.SunDirection.Normalized.AsVector4());
        Set("uSunColor", Lighting.SunColor.ToVector());
        Set("uSkyColor", Lighting.SkyColor.ToVector());
        Set("uGroundColor", Lighting.GroundColor.ToVector());
        Set("uFogColor", Lighting.FogColor.ToVector() with { W = pass.HasFog ? Lighting.FogColor.A : 0f });
        Set("uFogRange", new Vector4(Lighting.FogStart, 1f / MathF.Max(Lighting.FogEnd - Lighting.FogStart, 0.01f), 0f, 0f));

        var shadow = pass.Shadow.GetValueOrDefault();
        Set("uShadowMatrix", GlSpace(shadow.ViewProjection));
        Set("uShadow", new Vector4(shadow.Strength, shadow.BlurRadius, shadow.NormalOffset, 0f));
    }

    public void SetValues(in DrawCall call, GlCache<Texture, GlTexture> textures)
    {
        var unit = GlShadowMap.Unit + 1;
        foreach (var uniform in _materialUniforms)
        {
            var value = call.Find(uniform.Name);
            if (uniform.Type != Gl.Sampler2D)
            {
                uniform.Set(value);
                continue;
            }

            var texture = value.Reference as Texture ?? Texture.White;
            Gl.ActiveTexture(Gl.Texture0 + unit);
            textures[texture].Bind(texture);
            uniform.Set(new MaterialValue(new Vector4(unit++)));
        }
    }

    public void Dispose() => Gl.DeleteProgram(_name);

    /// <summary>
    /// The one place where the engine's space becomes GL's. Clip depth goes from 0..1 to -1..1; handedness needs nothing more,
    /// and row vectors in row order read as column vectors in column order.
    /// </summary>
    private static Matrix4x4 GlSpace(in Matrix4x4 viewProjection) =>
        viewProjection * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });

    private static string ReadPrelude()
    {
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream("Prelude.glsl")!);
        return reader.ReadToEnd();
    }

    private void Set(string name, Vector4 numbers)
    {
        if (_passUniforms.TryGetValue(name, out var uniform))
            uniform.Set(new MaterialValue(numbers));
    }

    private void Set(string name, Matrix4x4 matrix)
    {
        if (_passUniforms.TryGetValue(name, out var uniform))
            uniform.Set(matrix);
    }

    /// <summary>Returns what the compiler had to say.</summary>
    private string Attach(int stage, string defines, string code) =>
        Gl.AttachCompiled(_name, stage, $"#version 330 core\n{defines}\n{Prelude}\n#line 1\n{code}\n");

    private int Query(int what)
    {
        int value;
        Gl.GetProgramiv(_name, what, &value);
        return value;
    }

    private void FindUniforms()
    {
        var text = stackalloc sbyte[TextCapacity];
        for (var index = Query(Gl.ActiveUniforms) - 1; index >= 0; index--)
        {
            int size, type;
            Gl.GetActiveUniform(_name, index, TextCapacity, null, &size, &type, text);
            var uniform = new Uniform(new string(text).Replace("[0]", ""), Gl.GetUniformLocation(_name, text), type, size);
            if (uniform.Name.StartsWith('u') && Prelude.Contains($" {uniform.Name};"))
                _passUniforms[uniform.Name] = uniform;
            else
                _materialUniforms.Add(uniform);
        }
    }

    /// <summary>
    /// A uniform, and what it was last sent. The program keeps it, and a software renderer sets up its state again for the next
    /// draw after any uniform is sent, even the same value: a pass sends the same view to each program it returns to, and most
    /// calls the same colours as the one before.
    /// </summary>
    private sealed class Uniform(string name, int location, int type, int size)
    {
        private Vector4 _sentNumbers;
        private object? _sentReference;
        private Matrix4x4 _sentMatrix;
        private bool _hasSent;

        public string Name { get; } = name;
        public int Location { get; } = location;
        public int Type { get; } = type;

        public void Set(MaterialValue value)
        {
            // An array may have changed in place.
            var numbers = value.Numbers;
            if (_hasSent && value.Reference is not Array && value.Reference == _sentReference && SameBits(numbers, _sentNumbers))
                return;

            (_hasSent, _sentNumbers, _sentReference) = (true, numbers, value.Reference);
            switch (value.Reference)
            {
                case float[] floats when Type == Gl.Float:
                    fixed (float* first = floats)
                        Gl.Uniform1fv(Location, Math.Min(size, floats.Length), first);
                    break;
                case Vector4[] vectors when Type == Gl.Vec4:
                    fixed (Vector4* first = vectors)
                        Gl.Uniform4fv(Location, Math.Min(size, vectors.Length), first);
                    break;
                case null when Type is Gl.Int or Gl.Sampler2D:
                    Gl.Uniform1i(Location, (int)numbers.X);
                    break;
                default:
                    var set = Type switch
                    {
                        Gl.Vec2 => Gl.Uniform2fv,
                        Gl.Vec3 => Gl.Uniform3fv,
                        Gl.Vec4 => Gl.Uniform4fv,
                        _ => Gl.Uniform1fv,
                    };
                    set(Location, 1, &numbers);
                    break;
            }
        }

        public void Set(Matrix4x4 matrix)
        {
            if (_hasSent && SameBits(matrix, _sentMatrix))
                return;

            (_hasSent, _sentMatrix) = (true, matrix);
            Gl.UniformMatrix4fv(Location, 1, 0, &matrix);
        }

        /// <summary>Bit for bit, so that a negative zero or a changed NaN is still sent.</summary>
        private static bool SameBits<T>(T a, T b) where T : unmanaged =>
            new ReadOnlySpan<byte>(&a, sizeof(T)).SequenceEqual(new ReadOnlySpan<byte>(&b, sizeof(T)));
    }
}
