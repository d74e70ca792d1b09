/*
 * Binds native OpenGL entry points to static function pointers, so that a call reads like a
 * method's but goes to the library without marshalling. The first use of a member that is not a
 * constant runs the initialisers from top to bottom: the library is loaded, then each pointer
 * field has Find look up its own name. The constants are compiled into their callers and set
 * nothing off. A context must be current on the calling thread by then, and calls act on whatever
 * that context has bound, which stays so until something else is bound.
 */
using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>
/// The OpenGL 3.3 calls that the engine makes, on the window's context. The window library's own drawing layer is passed by:
/// it has neither 32-bit indices nor multisampled targets, and cannot wait for the device.
/// </summary>
static unsafe class Gl
{
    public const uint Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// Flags for Clear and BlitFramebuffer, to be joined with a bitwise or: both together are
    /// 0x4100.
    /// </summary>
    public const uint ColorBit = 0x4000, DepthBit = 0x100;
    public const uint CullFaces = 0x0B44, DepthTest = 0x0B71, Blending = 0x0BE2, ScissorTest = 0x0C11, Dither = 0x0BD0;
    /// <summary>
    /// Front and Back are for CullFace, the two windings for FrontFace, which decides what counts
    /// as front. DeviceState swaps the winding for targets, since drawing upside down reverses it.
    /// </summary>
    public const uint Front = 0x404, Back = 0x405, Clockwise = 0x900, CounterClockwise = 0x901;
    public const uint LessOrEqual = 0x203, Always = 0x207;
    /// <summary>
    /// Factors for premultiplied colours. One with OneMinusSourceAlpha lays a half-transparent 0.5
    /// over 1 as 0.5 + 1 * 0.5 = 1.
    /// </summary>
    public const uint Zero = 0, One = 1, OneMinusSourceAlpha = 0x303, DestinationColor = 0x306;
    /// <summary>
    /// Texture units are numbered on from Texture0, so unit 2 is 0x84C2. UnpackRowLength is how
    /// many pixels apart the rows lie in memory, which lets part of a wider image be sent; 0 means
    /// that they are as wide as the part itself.
    /// </summary>
    public const uint Texture2D = 0x0DE1, Texture0 = 0x84C0, Rgba = 0x1908, Rgba8 = 0x8058, UnpackRowLength = 0x0CF2;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const uint Nearest = 0x2600, Linear = 0x2601, LinearMipmapLinear = 0x2703, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const uint ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw side. A blit between two framebuffers
    /// therefore binds the sides separately, or binds Framebuffer first and then overrides one.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, Depth24 = 0x81A6;
    public const uint FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82, RendererName = 0x1F01;

    /// <summary>
    /// Must stay above the pointers: initialisers run in the order of the text, and Find needs this
    /// handle.
    /// </summary>
    static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find();
    /// <summary>
    /// Flush returns once the waiting commands are on their way, while Finish returns only when
    /// they have been carried out.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// OpenGL's booleans are single bytes, so 0 or 1 is passed. The mask also governs Clear, which
    /// leaves the depths alone while it is 0.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CullFace = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find();
    /// <summary>
    /// The last argument is an offset in bytes into the bound index buffer, not a pointer or an
    /// index: starting at index 6 means 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find();

    /// <summary>
    /// The Gen and Delete pairs share one signature, a count and a pointer to names. DeviceResource
    /// relies on that to keep any deleter as a plain address and call them all alike.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, void> PixelStorei = (delegate* unmanaged<uint, int, void>)Find();
    /// <summary>
    /// Null pixels reserve the storage and leave its contents undefined, as for a render target.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find();
    /// <summary>
    /// With 0 samples this gives an ordinary buffer, so one call serves both kinds of depth buffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    /// <summary>
    /// Takes two opposite corners of the source, then two of the destination. Swapping the
    /// destination's y values flips the picture, as CopyOntoWindow does. Depths can only be copied
    /// with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();

    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find();
    /// <summary>
    /// Takes an array of strings and an array of their lengths; where the lengths are null, each
    /// string must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Gives -1 for a name that the linked program does not use, and the Uniform calls quietly
    /// ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find();
    /// <summary>
    /// The Uniform calls write to the program in use, so UseProgram comes first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// The count is in vectors, not floats: 2 reads 8 floats, or 32 bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find();
    /// <summary>
    /// The byte asks for a transpose. A Matrix4x4 can go with 0, as its rows, made for row vectors,
    /// are read as the columns that GLSL multiplies by column vectors.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find();

    // Keeps the look-ups from running before the first call, when there may be no context yet.
    static Gl() { }

    /// <summary>
    /// Picks one of two function pointers of the same type and calls it, so a false value actively
    /// turns the switch off.
    /// </summary>
    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// In a field's initialiser the compiler passes the field's name, so Flush looks up "glFlush".
    /// A pointer field must therefore be spelt exactly as OpenGL spells the function, less the
    /// prefix.
    /// </summary>
    static void* Find([System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        // Exports come first because opengl32.dll exports the old core functions itself, and
        // wglGetProcAddress generally gives null for those. Newer ones are found only through the
        // look-up below, which on Windows needs a current context.
        if (NativeLibrary.TryGetExport(library, "gl" + name, out var address))
            return (void*)address;
        var lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The native side reads up to a zero byte, which GetBytes does not add by itself, and the
        // array must stay pinned during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes($"gl{name}\0"))
            return ((delegate* unmanaged<byte*, void*>)lookUp)(text);
    }
}
