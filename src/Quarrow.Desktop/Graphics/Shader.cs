using System.Text;
using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Graphics;

/// <summary>A program made from one file of the Shaders folder, which holds both stages.</summary>
internal sealed unsafe class Shader : IDisposable
{
    private const uint FragmentStage = 0x8B30, VertexStage = 0x8B31, LinkStatus = 0x8B82;

    private readonly uint id = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    /// <param name="name">The file's name without its extension.</param>
    /// <param name="preamble">Source to put before the file's own.</param>
    public Shader(string name, string preamble = "")
    {
        string source = preamble + Source(name);
        string messages = Attach(VertexStage, "#define VERTEX\n#define VARYING out\n" + source)
            + Attach(FragmentStage, "#define VARYING in\n" + source);
        Gl.LinkProgram(id);
        int linked;
        Gl.GetProgramiv(id, LinkStatus, &linked);
        if (linked == 0)
        {
            throw new InvalidOperationException($"The graphics driver refused the {name} shader. {messages}");
        }
    }

    /// <summary>
    /// A program whose file holds only the fragment stage, for what is laid on the target in the screen square's terms: the
    /// whole square covers the whole target.
    /// </summary>
    /// <param name="name">The file's name without its extension.</param>
    /// <param name="switches">Definitions to put before the file's own source.</param>
    public static Shader OverTheScreen(string name, string switches = "") => new(name, switches + Source("Screen"));

    public static string Source(string name)
    {
        using StreamReader reader = new(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    public void Use() => Gl.UseProgram(id);

    public void Set(string name, float value) => Gl.Uniform1f(Locate(name), value);

    public void Set(string name, Vector3 value) => Gl.Uniform3fv(Locate(name), 1, &value);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    public void Set(string name, Colour value) => Set(name, new Vector3(value.R, value.G, value.B));

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void Set(string name, int unit, Texture texture)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        Gl.BindTexture(texture.Target, texture.Id);
        Gl.Uniform1i(Locate(name), unit);
    }

    public void Dispose() => Gl.DeleteProgram(id);

    private string Attach(uint stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        fixed (byte* pinned = Encoding.ASCII.GetBytes($"#version 330 core\n{source}\0"))
        {
            byte* text = pinned;
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        const int Capacity = 2048;
        byte* messages = stackalloc byte[Capacity];
        int length = 0;
        Gl.GetShaderInfoLog(shader, Capacity, &length, messages);
        Gl.AttachShader(id, shader);
        Gl.DeleteShader(shader);
        return Encoding.ASCII.GetString(messages, length);
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            {
                locations[name] = location = Gl.GetUniformLocation(id, text);
            }
        }

        return location;
    }
}
