/*
 * Binds the OpenGL functions used for drawing to typed native function pointers, so that a caller
 * such as Geometry or Driver invokes them like static methods. The first use of a field that is
 * not a constant loads the system's OpenGL library, and then each pointer is filled through Find,
 * which tries the library's exports before the driver's own look-up. Fields are initialised from
 * top to bottom, so Library must stay above the pointers. On Windows the look-up answers for the
 * calling thread's current context, so that first use has to come after the context exists. The
 * constants are compiled into their callers and load nothing.
 */
using System.Runtime.InteropServices;

namespace Quarrow.Desktop.Graphics;

/// <summary>
/// The OpenGL 3.3 calls that the 3D view needs. raylib's own layer has no 32-bit indices, multisampled targets or
/// depth comparison. Not to be touched before the window is open.
/// </summary>
internal static unsafe class Gl
{
    public const uint Triangles = 4;
    /// <summary>
    /// The types of data handed over by address. Geometry uploads its indices as int and draws them
    /// as UnsignedInt, which reads the same bits for any index from zero up.
    /// </summary>
    public const uint UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11, PolygonOffsetFill = 0x8037;
    /// <summary>
    /// Always is a comparison to pass to DepthFunc; DepthFunction names the state itself, for
    /// GetIntegerv to read.
    /// </summary>
    public const uint Always = 0x207, DepthFunction = 0xB74;
    /// <summary>
    /// Factors for BlendFunc, the first for the new colour and the second for the one already
    /// there, whose products are added. With Zero and SourceColour, a new 0.5 over an old 0.8 gives
    /// 0.8 * 0.5 = 0.4.
    /// </summary>
    public const uint Zero = 0, One = 1, SourceColour = 0x300, OneMinusSourceColour = 0x301;
    public const uint SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;
    public const uint ColourBit = 0x4000, DepthBit = 0x100;
    /// <summary>
    /// The last two are hints about how often the contents change. Geometry picks between them
    /// once, in its constructor, and passes the choice with each upload.
    /// </summary>
    public const uint ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const uint Texture2D = 0xDE1, Texture2DMultisample = 0x9100, Texture0 = 0x84C0;
    public const uint Red = 0x1903, Rgba = 0x1908, Depth = 0x1902;
    public const uint Rgba8 = 0x8058, Rgba16 = 0x805B, R32F = 0x822E, Depth16 = 0x81A5, Depth24 = 0x81A6;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw target; the two narrower names set
    /// one each, as BlitFramebuffer needs to copy between different ones.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const uint Nearest = 0x2600, Linear = 0x2601, RendererName = 0x1F01;
    public const uint CommandsComplete = 0x9117, FlushCommandsBit = 1;
    /// <summary>
    /// ClientWaitSync counts in nanoseconds, so this is a limit of some 584 years rather than a
    /// special value.
    /// </summary>
    public const ulong NoTimeout = ulong.MaxValue;

    /// <summary>
    /// Load throws when the library is missing, and since this runs in the type's initialiser, the
    /// caller sees a TypeInitializationException, again at each later use.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Takes Texture0 + n, while the sampler's uniform takes plain n: unit 2 is Texture0 + 2 here
    /// and 2 in Uniform1i.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    /// <summary>
    /// A vertex array remembers its element buffer and its attribute layout, but not what is bound
    /// to ArrayBuffer. That is why Geometry binds its layout before it fills or draws, and binds
    /// the vertex buffer again to upload.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    /// <summary>
    /// Two corners of the source, two of the target, then the buffers and the filter. Depth can be
    /// copied only with Nearest, and a multisampled source needs rectangles of equal size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. Each call replaces the buffer's whole store, so nothing of a longer
    /// earlier upload remains.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    /// <summary>
    /// Obeys the scissor and the colour and depth masks: with DepthMask at 0, the depth stays as it
    /// was.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync =
        (delegate* unmanaged<nint, uint, ulong, uint>)Find("glClientWaitSync");
    /// <summary>
    /// OpenGL's booleans are single bytes, 0 or 1, hence byte here and in the other signatures that
    /// take one.
    /// </summary>
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find("glDeleteProgram");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    /// <summary>
    /// Frees a fence from FenceSync. Geometry sets its slot to zero or to a new fence afterwards,
    /// so that none is deleted twice.
    /// </summary>
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, uint*, void> DrawBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDrawBuffers");
    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not an index or an
    /// address: starting at index 6 means 6 * 4 = 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Returns a handle that becomes signalled once the commands before it are done. Geometry takes
    /// zero to mean an empty slot.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, nint> FenceSync = (delegate* unmanaged<uint, uint, nint>)Find("glFenceSync");
    /// <summary>
    /// Blocks until all earlier commands are complete, whereas Flush only hands them over and
    /// returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The text is zero-terminated and belongs to the driver, so it is copied, as Driver.Name does,
    /// and never freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, sbyte*> GetString = (delegate* unmanaged<uint, sbyte*>)Find("glGetString");
    /// <summary>
    /// Wants a zero-terminated name, and returns -1 for a uniform that the linked program does not
    /// use; the Uniform calls ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    /// <summary>
    /// Has an effect on triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// The last argument holds the lengths; null there means that each string ends with a zero.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    /// <summary>
    /// The internal format, third, is declared uint although OpenGL has it signed; the width is the
    /// same, so the constants fit without casts. Null data reserves the image without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// The last byte asks for fixed sample positions. It must be 1 where such a texture shares a
    /// framebuffer with multisampled renderbuffers.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, byte, void> TexImage2DMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, byte, void>)Find("glTexImage2DMultisample");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, float, void> Uniform1f =
        (delegate* unmanaged<int, float, void>)Find("glUniform1f");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, Vector3*, void> Uniform3fv =
        (delegate* unmanaged<int, int, Vector3*, void>)Find("glUniform3fv");
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    /// <summary>
    /// Matrix4x4 keeps its rows together for row vectors, and OpenGL reads columns for column
    /// vectors, so the two agree in memory with the transpose byte at 0: both have the translation
    /// in elements 12 to 14.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Takes the vertex buffer from the current ArrayBuffer binding at the time of the call, so
    /// that must be bound first. The byte turns whole numbers into fractions, 255 into 1.0; the
    /// last two are the stride and the offset in bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    // Windows and Linux export only the oldest calls; the driver hands out the rest.
    private static void* Find(string name)
    {
        // The exports must come first: on Windows, wglGetProcAddress returns null for the old
        // calls that opengl32.dll exports itself. There glClear is found here, and glGenBuffers
        // goes on to the look-up.
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
        {
            return (void*)address;
        }

        // GetExport throws where the library has no such function. The macOS framework has
        // neither, so a name that it does not export ends here.
        nint lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The look-up reads up to a zero byte, which GetBytes does not add by itself: "glFlush"
        // becomes eight bytes. They need to stay pinned only during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, void*>)lookUp)(text);
        }
    }
}
