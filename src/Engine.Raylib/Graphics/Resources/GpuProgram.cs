/*
 * Builds one program from two embedded shader files and feeds it uniforms. The constructor has
 * Source read each file and expand its includes, puts the same header of defines before both, and
 * compiles them. Call Use before Set: a value goes to the program enabled on the device, while its
 * location is looked up in this one. Locate remembers locations by name, for Has and for the
 * setters.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>A compiled pair of shaders. Values go to the program in use; one for a uniform it lacks is dropped.</summary>
internal sealed unsafe partial class GpuProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public GpuProgram(string vertexShader, string fragmentShader, string defines)
    {
        IEnumerable<string> names = defines.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // GLSL wants the version before any other code, so the defines follow it: "A B" gives the
        // version line, then #define A and #define B.
        string header = $"#version 330 core\n{string.Concat(names.Select(name => $"#define {name}\n"))}";
        using Utf8Buffer vertexCode = (header + Source($"{vertexShader}.vert")).ToUtf8Buffer();
        using Utf8Buffer fragmentCode = (header + Source($"{fragmentShader}.frag")).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertexCode.AsPointer(), fragmentCode.AsPointer());
        // Raylib may hand back its default program when compiling fails, so that id counts as a
        // failure too. The object is still built.
        if (id == 0 || id == Rlgl.GetShaderIdDefault()) Debug.Error($"The shaders {vertexShader} and {fragmentShader} did not compile.");
    }

    public GpuProgram Use()
    {
        Rlgl.EnableShader(id);
        return this;
    }

    public bool Has(string uniform) => Locate(uniform) >= 0;

    public void Set(string uniform, int value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string uniform, float value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string uniform, Vector2 value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string uniform, Vector3 value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string uniform, Vector4 value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string uniform, Color value) => Set(uniform, value.ToVector());

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Rlgl.SetUniform(Locate(uniform), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string uniform, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values) Rlgl.SetUniformMatrices(Locate(uniform), first, values.Length);
    }

    /// <summary>Shaders multiply as the engine does: vector * matrix.</summary>
    public void Set(string uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(uniform), value);

    public void Set(string uniform, GpuTexture texture, int slot)
    {
        texture.Bind(slot);
        // A sampler uniform takes the number of the slot, not the texture's id.
        Set(uniform, slot);
    }

    public void Dispose()
    {
        // The default program belongs to Raylib, which draws with it itself.
        if (id != Rlgl.GetShaderIdDefault()) Rlgl.UnloadShaderProgram(id);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(GpuProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException($"There is no shader {file}."));
        // Included text is expanded in turn, so files may include others but never in a circle. A
        // file included twice is pasted twice.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private int Locate(string uniform)
    {
        // A missing uniform is remembered as well, with its negative location, so the device is
        // asked once for each name.
        if (locations.TryGetValue(uniform, out int location)) return location;
        using Utf8Buffer name = uniform.ToUtf8Buffer();
        return locations[uniform] = Rlgl.GetLocationUniform(id, name.AsPointer());
    }
}
