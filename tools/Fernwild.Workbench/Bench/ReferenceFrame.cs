using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Workbench.Bench;

/// <summary>
/// The yardstick for frame times: 33,000 textured, lit triangles that fill the window. It has a shader of its own, so
/// that no change to the game's shaders moves it.
/// </summary>
internal sealed class ReferenceFrame
{
    private const int Columns = 165;
    private const int Rows = 100;

    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 3) in vec2 uv;
        out vec3 facing;
        out vec2 at;
        void main() {
            facing = normal;
            at = uv * 6.0;
            gl_Position = vec4(position, 1.0) * (2.0 + position.y);
        }
        """;

    private const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        in vec3 facing;
        in vec2 at;
        out vec4 fragment;
        void main() {
            float light = 0.3 + 0.7 * max(dot(normalize(facing), vec3(0.48, 0.6, 0.64)), 0.0);
            fragment = vec4(texture(picture, at).rgb * light, 1.0);
        }
        """;

    private readonly GpuDevice device;
    private readonly uint program;
    private readonly Mesh hills = new MeshBuilder().Surface(Columns, Rows, closed: false, Hill).Build();
    private readonly Texture mottle = Texture.Paint(256, 256, uv => Colour.Grey * (1 + Noise.At(uv * 32, 2)), true);

    public ReferenceFrame(GpuDevice device)
    {
        this.device = device;
        program = device.Shaders.Compile("reference", VertexShader, FragmentShader);
    }

    /// <summary>Draws it into the window and waits until it is finished.</summary>
    public void Draw()
    {
        device.BeginPass(Colour.Black.ToVector());
        device.SetSurface(blended: false, doubleSided: true);
        device.Gl.UseProgram(program);
        device.Bind(TextureSlot.Texture, mottle);
        device.Draw(device.Copy(hills));
        device.Gl.Finish();
    }

    private static (Vector3, Colour) Hill(float u, float v) =>
        (new(u * 2 - 1, v * 2 - 1, Noise.At(new Vector2(u, v) * 8, seed: 1) * 0.1f), Colour.White);
}
