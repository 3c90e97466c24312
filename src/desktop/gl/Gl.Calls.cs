/*
 * Turns typed C# calls into calls through raw OpenGL function pointers. Each method asks Entry for
 * an address, and Entry learns which function is wanted from the calling method's own name, so
 * renaming a method changes what it looks up. The address is then cast to a signature that must
 * match the native one, since neither the compiler nor the runtime checks the cast. Failures
 * inside OpenGL raise no exception here. The Gen and Delete methods share one shape, which lets
 * New and Delete take them as pointers.
 */
namespace Deckhand.Desktop;

// Each method calls the OpenGL function of its own name.
internal static unsafe partial class Gl
{
    public static void ActiveTexture(int unit) => ((delegate* unmanaged<int, void>)Entry())(unit);
    public static void AttachShader(int program, int shader) => ((delegate* unmanaged<int, int, void>)Entry())(program, shader);
    public static void BindBuffer(int target, int buffer) => ((delegate* unmanaged<int, int, void>)Entry())(target, buffer);
    /// <summary>
    /// Framebuffer 0 is the window's own, which is how a target without textures draws to the
    /// screen.
    /// </summary>
    public static void BindFramebuffer(int target, int framebuffer) =>
        ((delegate* unmanaged<int, int, void>)Entry())(target, framebuffer);
    public static void BindTexture(int target, int texture) => ((delegate* unmanaged<int, int, void>)Entry())(target, texture);
    /// <summary>
    /// The bound array remembers its element buffer and attribute layout, so binding another one
    /// swaps both at once.
    /// </summary>
    public static void BindVertexArray(int array) => ((delegate* unmanaged<int, void>)Entry())(array);
    /// <summary>
    /// For colours already multiplied by their alpha, the matching pair is One and
    /// OneMinusSourceAlpha.
    /// </summary>
    public static void BlendFuncSeparate(int source, int destination, int sourceAlpha, int destinationAlpha) =>
        ((delegate* unmanaged<int, int, int, int, void>)Entry())(source, destination, sourceAlpha, destinationAlpha);
    /// <summary>
    /// The size is in bytes. Null data still allocates the storage but leaves its contents
    /// undefined.
    /// </summary>
    public static void BufferData(int target, nint size, void* data, int usage) =>
        ((delegate* unmanaged<int, nint, void*, int, void>)Entry())(target, size, data, usage);
    /// <summary>
    /// Obeys the depth mask and the scissor box, so depths stay as they were while depth writes are
    /// off.
    /// </summary>
    public static void Clear(int mask) => ((delegate* unmanaged<int, void>)Entry())(mask);
    public static void ClearColor(float red, float green, float blue, float alpha) =>
        ((delegate* unmanaged<float, float, float, float, void>)Entry())(red, green, blue, alpha);
    public static void CompileShader(int shader) => ((delegate* unmanaged<int, void>)Entry())(shader);
    public static int CreateProgram() => ((delegate* unmanaged<int>)Entry())();
    public static int CreateShader(int kind) => ((delegate* unmanaged<int, int>)Entry())(kind);
    public static void DeleteBuffers(int count, int* buffers) => ((delegate* unmanaged<int, int*, void>)Entry())(count, buffers);
    public static void DeleteFramebuffers(int count, int* framebuffers) =>
        ((delegate* unmanaged<int, int*, void>)Entry())(count, framebuffers);
    /// <summary>
    /// A shader that is still attached is only marked, and goes when its program lets go of it.
    /// </summary>
    public static void DeleteShader(int shader) => ((delegate* unmanaged<int, void>)Entry())(shader);
    public static void DeleteTextures(int count, int* textures) =>
        ((delegate* unmanaged<int, int*, void>)Entry())(count, textures);
    public static void DeleteVertexArrays(int count, int* arrays) =>
        ((delegate* unmanaged<int, int*, void>)Entry())(count, arrays);
    public static void DepthFunc(int comparison) => ((delegate* unmanaged<int, void>)Entry())(comparison);
    public static void DepthMask(int writes) => ((delegate* unmanaged<int, void>)Entry())(writes);
    public static void Disable(int feature) => ((delegate* unmanaged<int, void>)Entry())(feature);
    public static void DrawArrays(int mode, int first, int count) =>
        ((delegate* unmanaged<int, int, int, void>)Entry())(mode, first, count);
    public static void DrawBuffer(int buffer) => ((delegate* unmanaged<int, void>)Entry())(buffer);
    /// <summary>
    /// The offset counts bytes into the bound element buffer, not indices. With 32-bit indices,
    /// index 384 starts at byte 4 * 384 = 1536.
    /// </summary>
    public static void DrawElementsInstanced(int mode, int count, int type, nint offset, int instances) =>
        ((delegate* unmanaged<int, int, int, nint, int, void>)Entry())(mode, count, type, offset, instances);
    public static void Enable(int feature) => ((delegate* unmanaged<int, void>)Entry())(feature);
    public static void EnableVertexAttribArray(int location) => ((delegate* unmanaged<int, void>)Entry())(location);
    /// <summary>
    /// Pushes queued commands on their way without waiting for them to finish.
    /// </summary>
    public static void Flush() => ((delegate* unmanaged<void>)Entry())();
    public static void FramebufferTexture(int target, int attachment, int texture, int level) =>
        ((delegate* unmanaged<int, int, int, int, void>)Entry())(target, attachment, texture, level);
    public static void FrontFace(int winding) => ((delegate* unmanaged<int, void>)Entry())(winding);
    public static void GenBuffers(int count, int* buffers) => ((delegate* unmanaged<int, int*, void>)Entry())(count, buffers);
    public static void GenerateMipmap(int target) => ((delegate* unmanaged<int, void>)Entry())(target);
    public static void GenFramebuffers(int count, int* framebuffers) =>
        ((delegate* unmanaged<int, int*, void>)Entry())(count, framebuffers);
    public static void GenTextures(int count, int* textures) => ((delegate* unmanaged<int, int*, void>)Entry())(count, textures);
    public static void GenVertexArrays(int count, int* arrays) => ((delegate* unmanaged<int, int*, void>)Entry())(count, arrays);
    public static void GetIntegerv(int name, int* value) => ((delegate* unmanaged<int, int*, void>)Entry())(name, value);
    /// <summary>
    /// The capacity includes the closing zero, so a longer log is cut short. A null length is
    /// allowed.
    /// </summary>
    public static void GetProgramInfoLog(int program, int capacity, int* length, sbyte* text) =>
        ((delegate* unmanaged<int, int, int*, sbyte*, void>)Entry())(program, capacity, length, text);
    public static void GetProgramiv(int program, int name, int* value) =>
        ((delegate* unmanaged<int, int, int*, void>)Entry())(program, name, value);
    /// <summary>
    /// The driver owns the returned text, so callers must not free it.
    /// </summary>
    public static sbyte* GetString(int name) => ((delegate* unmanaged<int, sbyte*>)Entry())(name);
    /// <summary>
    /// Gives -1 for a name the linked program does not use, and the Uniform calls quietly ignore
    /// that location.
    /// </summary>
    public static int GetUniformLocation(int program, byte* name) =>
        ((delegate* unmanaged<int, byte*, int>)Entry())(program, name);
    public static void LinkProgram(int program) => ((delegate* unmanaged<int, void>)Entry())(program);
    /// <summary>
    /// Rows of uploaded pixels start on multiples of UnpackAlignment, 4 unless changed. A
    /// one-byte-per-pixel picture 5 wide is therefore read as 8 bytes a row until this is set to 1.
    /// </summary>
    public static void PixelStorei(int name, int value) => ((delegate* unmanaged<int, int, void>)Entry())(name, value);
    public static void PolygonOffset(float slope, float units) =>
        ((delegate* unmanaged<float, float, void>)Entry())(slope, units);
    public static void ReadBuffer(int buffer) => ((delegate* unmanaged<int, void>)Entry())(buffer);
    public static void ReadPixels(int x, int y, int width, int height, int format, int type, void* pixels) =>
        ((delegate* unmanaged<int, int, int, int, int, int, void*, void>)Entry())(x, y, width, height, format, type, pixels);
    /// <summary>
    /// Counts from the bottom left corner in pixels, and has no effect until ScissorTest is
    /// enabled.
    /// </summary>
    public static void Scissor(int x, int y, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, void>)Entry())(x, y, width, height);
    /// <summary>
    /// With null lengths, each text must end in a zero byte.
    /// </summary>
    public static void ShaderSource(int shader, int count, byte** texts, int* lengths) =>
        ((delegate* unmanaged<int, int, byte**, int*, void>)Entry())(shader, count, texts, lengths);
    public static void TexImage2D(
        int target, int level, int storage, int width, int height, int border, int format, int type, void* data) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Entry())(
            target, level, storage, width, height, border, format, type, data);
    /// <summary>
    /// Takes no pixels: samples are filled only by drawing. Attachments of one framebuffer must
    /// agree on the sample count and on fixedLocations.
    /// </summary>
    public static void TexImage2DMultisample(int target, int samples, int storage, int width, int height, int fixedLocations) =>
        ((delegate* unmanaged<int, int, int, int, int, int, void>)Entry())(
            target, samples, storage, width, height, fixedLocations);
    public static void TexParameteri(int target, int name, int value) =>
        ((delegate* unmanaged<int, int, int, void>)Entry())(target, name, value);
    /// <summary>
    /// Overwrites a rectangle inside storage that TexImage2D has already made, and cannot enlarge
    /// it.
    /// </summary>
    public static void TexSubImage2D(int target, int level, int x, int y, int width, int height, int format, int type, void* data) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Entry())(
            target, level, x, y, width, height, format, type, data);
    public static void Uniform1i(int location, int value) => ((delegate* unmanaged<int, int, void>)Entry())(location, value);
    public static void Uniform4fv(int location, int count, void* values) =>
        ((delegate* unmanaged<int, int, void*, void>)Entry())(location, count, values);
    /// <summary>
    /// With transpose at 0, the numbers are read column by column. A Matrix4x4 stored by rows with
    /// its translation in the last row thus arrives with the translation in the last column, as
    /// GLSL's matrix * vector expects.
    /// </summary>
    public static void UniformMatrix4fv(int location, int count, int transpose, void* values) =>
        ((delegate* unmanaged<int, int, int, void*, void>)Entry())(location, count, transpose, values);
    public static void UseProgram(int program) => ((delegate* unmanaged<int, void>)Entry())(program);
    /// <summary>
    /// A divisor of 0 advances the input for each vertex, and 1 advances it once per instance.
    /// </summary>
    public static void VertexAttribDivisor(int location, int divisor) =>
        ((delegate* unmanaged<int, int, void>)Entry())(location, divisor);
    /// <summary>
    /// Captures the buffer bound to ArrayBuffer at the time of the call, so that binding must come
    /// first. The offset is in bytes within that buffer.
    /// </summary>
    public static void VertexAttribPointer(int location, int size, int type, int normalized, int stride, nint offset) =>
        ((delegate* unmanaged<int, int, int, int, int, nint, void>)Entry())(location, size, type, normalized, stride, offset);
    public static void Viewport(int x, int y, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, void>)Entry())(x, y, width, height);
}
