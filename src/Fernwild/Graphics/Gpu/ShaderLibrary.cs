/*
 * Builds shader programs from embedded sources and keeps them by name and feature set. Use looks a
 * program up, has Link make it if it is missing, and binds it unless it is already current. Link
 * puts the feature switches and common code before each source, has Compile turn the pair into a
 * program, and then sets the sampler units and block bindings, which stay with the program.
 */
using System.Text;
using System.Text.RegularExpressions;
using Fernwild.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Fernwild.Graphics.Gpu;

/// <summary>Compiles the embedded shaders on first use, once for each set of features.</summary>
internal sealed partial class ShaderLibrary(GL gl)
{
    public const uint FrameBinding = 0;
    public const uint SkeletonBinding = 1;

    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> programs = [];
    /// <summary>
    /// What Use bound last, or null when that is unknown. Compile leaves it alone, as it binds
    /// nothing.
    /// </summary>
    private ShaderProgram? current;

    /// <summary>Makes the pair NAME.vert and NAME.frag current.</summary>
    public ShaderProgram Use(string name, ShaderFeatures features)
    {
        // A program is stored only once Link succeeds, so a failed one is tried again at the next
        // call.
        if (!programs.TryGetValue((name, features), out ShaderProgram? program))
            programs[(name, features)] = program = Link(name, features);
        if (program != current)
            gl.UseProgram(program.Handle);
        return current = program;
    }

    /// <summary>To be called after other code has chosen a program of its own.</summary>
    public void ForgetCurrent() => current = null;

    /// <summary>Makes a program of two sources and gives its OpenGL name.</summary>
    public uint Compile(string name, string vertexSource, string fragmentSource)
    {
        uint handle = gl.CreateProgram();
        Attach(handle, ShaderType.VertexShader, $"{name}.vert", vertexSource);
        Attach(handle, ShaderType.FragmentShader, $"{name}.frag", fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
        return handle;
    }

    private ShaderProgram Link(string name, ShaderFeatures features)
    {
        // GLSL wants its version line before all other code, so the header leads.
        string header = Header(features) + Read("common.glsl");
        uint handle = Compile(
            name,
            $"{header}#line 1\n{Read($"{name}.vert")}",
            $"{header}{Read("lighting.glsl")}#line 1\n{Read($"{name}.frag")}"
        );
        // Uniforms are written to the program in use, so it must be bound before the samplers are
        // set.
        gl.UseProgram(handle);
        // The slot's number is its texture unit: Detail is 4, so uDetail is set to 4. A sampler
        // that the program lacks has location -1, which OpenGL ignores.
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(handle, $"u{slot}"), (int)slot);
        BindBlock(handle, "Frame", FrameBinding);
        BindBlock(handle, "Skeleton", SkeletonBinding);
        return new ShaderProgram(gl, handle);
    }

    private void Attach(uint program, ShaderType type, string file, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // This only marks the shader for deletion; it lives on while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }

    private void BindBlock(uint program, string block, uint binding)
    {
        uint index = gl.GetUniformBlockIndex(program, block);
        // OpenGL gives the highest uint for a block that the program does not have.
        if (index != uint.MaxValue)
            gl.UniformBlockBinding(program, index, binding);
    }

    private static string Header(ShaderFeatures features)
    {
        var header = new StringBuilder($"#version 330 core\n#define MAX_BONES {SkinnedMeshView.MaxBones}\n");
        foreach (ShaderFeatures feature in Enum.GetValues<ShaderFeatures>())
        {
            // None has no bits and so never passes. TwoBones gives TWO_BONES, with the underscore
            // put where a small letter meets a capital.
            if ((features & feature) != 0)
                header.Append($"#define {WordBreak().Replace(feature.ToString(), "_").ToUpperInvariant()}\n");
        }
        return header.ToString();
    }

    private static string Read(string file)
    {
        using Stream stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"No shader is called {file}.");
        using var reader = new StreamReader(stream);
        // Included files go through Read too, so includes may nest, but they must not form a
        // circle.
        return Include().Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();
}
