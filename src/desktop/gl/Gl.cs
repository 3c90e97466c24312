/*
 * Finds OpenGL functions by name at run time and wraps the repetitive ones. A call goes through
 * Entry, which returns a remembered address or has Find search the system library and then the
 * driver. The helpers work on whatever is bound in the current context, so they change shared
 * state that later calls depend on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Deckhand.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes in the window's context. Raylib's own wrapper has no 32-bit indices,
/// depth comparison or multisampled targets.
/// </summary>
internal static unsafe partial class Gl
{
    public const int Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11, ViewportBox = 0x0BA2;
    public const int PolygonOffsetFill = 0x8037, DepthClamp = 0x864F;
    public const int Clockwise = 0x900, CounterClockwise = 0x901, LessOrEqual = 0x203, One = 1, OneMinusSourceAlpha = 0x303;
    public const int DepthBit = 0x100, ColorBit = 0x4000;
    public const int Framebuffer = 0x8D40, ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int Texture2D = 0xDE1, Texture2DMultisample = 0x9100, Texture0 = 0x84C0, UnpackAlignment = 0xCF5;
    public const int Depth = 0x1902, Red = 0x1903, Rgba = 0x1908, Rgba8 = 0x8058, R8 = 0x8229, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, Linear = 0x2601, Trilinear = 0x2703;
    public const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82;
    public const int RendererName = 0x1F01, MaxColorSamples = 0x910E;

    /// <summary>
    /// Filled on first use and never emptied, so each function is searched for once. It has no
    /// lock.
    /// </summary>
    private static readonly Dictionary<string, nint> Entries = [];

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll" :
        OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    public static void Switch(int feature, bool on)
    {
        if (on) Enable(feature);
        else Disable(feature);
    }

    /// <summary>One new object from a Gen call.</summary>
    public static int New(delegate*<int, int*, void> generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The parameter is this call's own copy, so its address can be handed over without pinning.
    /// </summary>
    public static void Delete(delegate*<int, int*, void> delete, int name) => delete(1, &name);

    /// <summary>
    /// Leaves the buffer bound. An ElementBuffer also becomes part of the vertex array bound at
    /// that moment, so bind the right array first.
    /// </summary>
    public static void Upload<T>(int target, int buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* start = data) BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>Feeds a shader input from the bound buffer. Bytes arrive as shares of 255.</summary>
    public static void Attribute(int location, int size, int type, int stride, int offset)
    {
        EnableVertexAttribArray(location);
        VertexAttribPointer(location, size, type, type == UnsignedByte ? 1 : 0, stride, offset);
    }

    /// <summary>
    /// The compiler fills in the caller's name: ActiveTexture asks for "glActiveTexture". A failed
    /// search throws before anything is stored.
    /// </summary>
    private static nint Entry([CallerMemberName] string name = "") =>
        Entries.TryGetValue(name, out var entry) ? entry : Entries[name] = Find("gl" + name);

    private static nint Find(string name)
    {
        // Exports are tried first because on Windows the library exports only the oldest
        // functions, and wglGetProcAddress does not return those. It finds the newer ones only
        // while a context is current.
        if (NativeLibrary.TryGetExport(Library, name, out var entry)) return entry;
        var ask = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0')) entry = ((delegate* unmanaged<byte*, nint>)ask)(text);
        return entry != 0 ? entry : throw new EntryPointNotFoundException($"The graphics driver has no {name}.");
    }
}
