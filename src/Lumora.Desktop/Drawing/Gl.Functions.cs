/*
 * Holds the OpenGL entry points as raw function pointers, each filled once by Find with the
 * address of the function it names. The rest of the class and the drawing classes call through
 * them directly, so no marshalling happens: strings go as zero-terminated bytes, booleans as a
 * byte, and sizes and counts exactly as OpenGL expects them. The compiler cannot check a signature
 * against the driver, so the cast and the field's type must both match the C declaration. The
 * lookups run when the class is first used, which must be with a context current.
 */
namespace Lumora.Desktop;

internal static unsafe partial class Gl
{
    /// <summary>
    /// Takes Texture0 plus the unit's index, where BindSampler and a sampler's Uniform1i take the
    /// bare index. For unit 3 that is 0x84C3 here and 3 there.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)Find("glActiveTexture");
    /// <summary>
    /// The program comes first and the shader second; both are plain uint names, so swapping them
    /// would still compile.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    /// <summary>
    /// The ArrayBuffer binding decides both where Upload writes and which buffer
    /// VertexAttribPointer records.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// Name 0 is the window's own framebuffer. The target Framebuffer binds for reading and drawing
    /// at once, ReadFramebuffer or DrawFramebuffer for one of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// A bound sampler overrides the texture's own filter and comparison settings on that unit
    /// until 0 is bound, which is why GlDepthCopy binds 0 after its drawing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindSampler =
        (delegate* unmanaged<uint, uint, void>)Find("glBindSampler");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    /// <summary>
    /// With Min the blend factors are ignored, so what BlendFuncSeparate was given matters only
    /// under Add.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> BlendEquation = (delegate* unmanaged<int, void>)Find("glBlendEquation");
    /// <summary>
    /// Takes source and target factors for colour, then the same pair for alpha.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");
    /// <summary>
    /// Both rectangles are given as two opposite corners, not as a corner and a size; the mask and
    /// the filter follow.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes, which Upload works out from the element type. The call replaces the
    /// buffer's whole store.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// Obeys the depth mask: while DepthMask is 0 a clear of depth does nothing, so GlDevice sets
    /// it to 1 first.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// Reports nothing itself; a failure shows in the shader's log and later in the program's
    /// LinkStatus.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find("glCullFace");
    /// <summary>
    /// A count and a pointer to names, the shape shared by the functions that delete several names,
    /// so that Delete can take any of them. DeleteProgram and DeleteShader take a bare name
    /// instead.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram =
        (delegate* unmanaged<uint, void>)Find("glDeleteProgram");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteSamplers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteSamplers");
    /// <summary>
    /// A shader still attached to a program is only marked, and goes once it is detached or the
    /// program is deleted.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// With an index buffer bound, the nint is an offset in bytes into it: with 32-bit indices,
    /// starting at index 6 means 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Waits until the renderer has done everything queued, where Flush only hands the queue over
    /// and returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<int, int, int, int, void*, void> GetTexImage =
        (delegate* unmanaged<int, int, int, int, void*, void>)Find("glGetTexImage");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    /// <summary>
    /// The same shape as the other Gen functions, which lets Create make one name of any kind.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenSamplers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenSamplers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    /// <summary>
    /// Takes an index below the ActiveUniforms count, which is not the uniform's location; that
    /// must be asked for by name with GetUniformLocation.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int*, int*, int*, sbyte*, void> GetActiveUniform =
        (delegate* unmanaged<uint, int, int, int*, int*, int*, sbyte*, void>)Find("glGetActiveUniform");
    public static readonly delegate* unmanaged<uint, int, int*, sbyte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, sbyte*, void>)Find("glGetProgramInfoLog");
    /// <summary>
    /// Writes its answer through the pointer. For LinkStatus, 0 means that linking failed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, sbyte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, sbyte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The returned text belongs to the driver: copy it, as GlDevice does with new string, and do
    /// not free it.
    /// </summary>
    public static readonly delegate* unmanaged<int, sbyte*> GetString = (delegate* unmanaged<int, sbyte*>)Find("glGetString");
    /// <summary>
    /// Gives -1 for a name that is no active uniform, and the Uniform calls silently ignore that
    /// location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, sbyte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, sbyte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is enabled, so GlDevice can
    /// set it for each pass and switch the feature for shadow maps alone.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// Acts on the sampler named, bound or not, unlike TexParameteri, which changes the texture
    /// bound to the active unit.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, void> SamplerParameteri =
        (delegate* unmanaged<uint, int, int, void>)Find("glSamplerParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// A null array of lengths makes OpenGL read each string up to its zero byte. It copies the
    /// code, so the memory need stay pinned only for the call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    /// <summary>
    /// UnpackAlignment starts at 4, so rows of one-byte texels 5 wide would be read as 8 bytes
    /// apart; tightly packed rows of that kind need 1.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> PixelStorei =
        (delegate* unmanaged<int, int, void>)Find("glPixelStorei");
    /// <summary>
    /// Sets the size and format anew; a null pointer allocates the texels without filling them.
    /// TexSubImage2D writes into a texture that already has its store.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    /// <summary>
    /// The count is of array elements, not floats: eight floats are a count of 8 here, and eight
    /// colours are also 8 with Uniform4fv, which then reads 32 floats. Values go to the program in
    /// use.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform1fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform1fv");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform2fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform2fv");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform3fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform3fv");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    /// <summary>
    /// The byte tells whether to transpose: 0 reads the 16 floats column by column, 1 row by row.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// A divisor of 0 advances the attribute with each vertex, 1 with each instance.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor =
        (delegate* unmanaged<int, int, void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// Records the buffer bound to ArrayBuffer at this moment in the bound vertex array, so both
    /// must be bound before. The stride and the offset are in bytes: GlDepthCopy's two floats a
    /// corner make a stride of 8.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// Takes the lower left corner and a size in pixels, and stays set when another framebuffer is
    /// bound.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
}
