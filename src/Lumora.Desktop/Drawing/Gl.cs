/*
 * Gives the drawing classes OpenGL's constants and a few helpers over the raw function pointers,
 * which Find fills when the class is first used. The helpers wrap what is easy to get wrong by
 * hand: pinning memory, ending strings with a zero, counting bytes and passing single names by
 * pointer. They act on the current context and its bindings, so the caller binds first.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Lumora.Desktop;

/// <summary>
/// The OpenGL 3.3 calls we use. The window library's own layer has no 32-bit indices, multisampled targets or shadow samplers.
/// First touched once the window's context is current.
/// </summary>
internal static unsafe partial class Gl
{
    public const int None = 0, Zero = 0, One = 1, OneMinusSourceAlpha = 0x303, TargetColor = 0x306;
    public const int Triangles = 4, LessOrEqual = 0x203, Greater = 0x204, Always = 0x207, Front = 0x404, Back = 0x405;
    public const int Clockwise = 0x900, CounterClockwise = 0x901, Add = 0x8006, Min = 0x8007;
    public const int Culling = 0xB44, DepthTest = 0xB71, Blending = 0xBE2, PolygonOffsetFill = 0x8037, ScissorTest = 0xC11;
    public const int DepthBit = 0x100, StencilBit = 0x400, ColorBit = 0x4000;
    public const int VendorName = 0x1F00, RendererName = 0x1F01, VersionName = 0x1F02;
    public const int UnsignedByte = 0x1401, Int = 0x1404, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// The type codes that GetActiveUniform reports for a uniform.
    /// </summary>
    public const int Vec2 = 0x8B50, Vec3 = 0x8B51, Vec4 = 0x8B52, Sampler2D = 0x8B5E;
    public const int Depth = 0x1902, Red = 0x1903, Rgba = 0x1908, Rgba8 = 0x8058, R8 = 0x8229, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int SwizzleR = 0x8E42, SwizzleG = 0x8E43, SwizzleB = 0x8E44, SwizzleA = 0x8E45, UnpackAlignment = 0xCF5;
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0, Nearest = 0x2600, Linear = 0x2601, Trilinear = 0x2703;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82, ActiveUniforms = 0x8B86;
    public const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    // An explicit constructor, so that the functions are looked up on first use and never before there is a context.
    static Gl()
    {
    }

    /// <summary>Compiles the code as a shader of that stage into the program, and returns what the compiler had to say.</summary>
    public static string AttachCompiled(uint program, int stage, string code)
    {
        // In bytes with the closing zero, so a longer log is cut to 2047 characters.
        const int LogCapacity = 2048;
        var shader = CreateShader(stage);
        // The added zero ends the code, since ShaderSource gets no length.
        fixed (byte* source = Encoding.UTF8.GetBytes(code + "\0"))
            ShaderSource(shader, 1, &source, null);
        CompileShader(shader);
        var log = stackalloc sbyte[LogCapacity];
        GetShaderInfoLog(shader, LogCapacity, null, log);
        AttachShader(program, shader);
        // The program keeps the attached shader alive, so it goes with the program and the caller
        // has no name to free.
        DeleteShader(shader);
        return new string(log);
    }

    /// <summary>
    /// Takes the Gen function to call, such as GenBuffers, and has it write a single name into a
    /// local.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// Replaces the store of the buffer bound to the target. Three Vector2 make 24 bytes; an empty
    /// span pins as null and leaves a store of size 0.
    /// </summary>
    public static void Upload<T>(int target, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    private static nint Find(string name)
    {
        var library = NativeLibrary.Load(OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        // The library's own exports come first because wglGetProcAddress does not return the
        // functions of OpenGL 1.1: glClear is found here, glCreateShader below.
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;

        // On Windows this answers for the current context only.
        var lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
