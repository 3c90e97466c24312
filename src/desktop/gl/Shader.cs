/*
 * Builds an OpenGL program from embedded source and sets its uniforms by name. The constructor
 * compiles the same text twice, with different defines for each stage, then links it and points
 * the samplers at their texture units. The Set methods write to whichever program is in use, so
 * call Use first.
 */
using System.Text;

namespace Deckhand.Desktop;

/// <summary>
/// A program from the shaders folder. One file holds both stages, told apart by VERTEX, and VARYING declares what
/// passes between them. Numbers go in as vec4 or mat4.
/// </summary>
internal sealed unsafe class Shader
{
    private readonly int _program = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="files">Joined in this order.</param>
    public Shader(string[] files, params IEnumerable<string> defines)
    {
        // Defines come before the files so that conditionals in them can see the values.
        var source = string.Concat(defines.Select(define => $"#define {define}\n").Concat(files.Select(Read)));
        Attach(Gl.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(Gl.FragmentShader, "#define VARYING in\n" + source);
        Gl.LinkProgram(_program);
        int linked;
        Gl.GetProgramiv(_program, Gl.LinkStatus, &linked);
        // Compile results are not checked separately: a stage that failed to compile makes the
        // link fail too.
        if (linked == 0) throw new InvalidOperationException($"The shader {files[^1]} does not build: {Complaint()}");
        Use();
        // Uniform1i needs the program in use, hence Use above. StillShadows, for example, sets
        // uStillShadows to 1.
        foreach (var unit in Enum.GetValues<TextureUnit>()) Gl.Uniform1i(Location($"u{unit}"), (int)unit);
    }

    public void Use() => Gl.UseProgram(_program);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Location(name), 1, &value);

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Location(name), 1, 0, &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values) Gl.Uniform4fv(Location(name), values.Length, start);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The version line must precede the defines, and the zero byte ends the text because no
        // lengths are passed.
        fixed (byte* text = Encoding.ASCII.GetBytes($"#version 330\n{source}\0")) Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(_program, shader);
        Gl.DeleteShader(shader);
    }

    private string Complaint()
    {
        const int Capacity = 2048;
        var text = stackalloc sbyte[Capacity];
        Gl.GetProgramInfoLog(_program, Capacity, null, text);
        return new(text);
    }

    private int Location(string name)
    {
        if (_locations.TryGetValue(name, out var location)) return location;
        // A missing name is remembered as -1 too, so setting a uniform the program lacks does
        // nothing.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0')) return _locations[name] = Gl.GetUniformLocation(_program, text);
    }
}
