/*
 * Runs a frame from start to hand-over. Cameras with a target texture go first, so that the main
 * view can show what they drew. Each goes through SceneRenderer in two steps: Prepare fills shadow
 * and mirror targets of its own, then Draw paints into whichever target is current. The target
 * must therefore be set between the two.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Graphics;

/// <summary>Draws all the cameras of a frame: those with a target first, then the main one into the window.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GpuDevice device;
    private readonly SceneRenderer scene;
    private readonly PostEffects effects;
    /// <summary>
    /// Shared by the cameras that have a target, and begun anew at each target's size.
    /// </summary>
    private readonly FrameBuffer picture;

    public Renderer(GpuDevice device)
    {
        this.device = device;
        // Poses is already set here, since property initialisers run before the constructor's
        // body.
        scene = new(device, Poses);
        effects = new(device);
        picture = new(device.Gl, hasDepth: true);
    }

    public PoseBlender Poses { get; } = new();

    public void Draw(int width, int height)
    {
        device.BeginFrame();
        scene.BeginFrame();
        var cameras = Stage.All<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            // A camera that draws once is skipped when the device reports that its texture has
            // been drawn into; the others draw again in each frame.
            if (cameras[i].Target is { } target && !(cameras[i].DrawsOnce && device.Textures.HasBeenDrawnInto(target)))
                DrawPicture(cameras[i], target);
        }

        if (Camera.Main is { } main)
        {
            DrawMain(main, width, height);
        }
        else
        {
            device.UseWindow(width, height);
            device.BeginPass(Colour.Black.ToVector());
        }
        device.HandOver(width, height);
    }

    public void Dispose()
    {
        scene.Dispose();
        effects.Dispose();
        picture.Dispose();
    }

    private void DrawMain(Camera camera, int width, int height)
    {
        var pass = scene.Prepare(camera);
        var bloom = ImageEffect.IsOn(camera, ImageEffectKind.Bloom);
        var smoothEdges = ImageEffect.IsOn(camera, ImageEffectKind.AntiAliasing);
        // Either effect needs the scene in a buffer first; with neither, it goes straight to the
        // window. The test after the drawing must match this one, or Begin and ShowInWindow lose
        // their pairing.
        if (bloom || smoothEdges)
            effects.Begin(width, height, smoothEdges);
        else
            device.UseWindow(width, height);
        scene.Draw(pass, camera.Background);
        if (bloom || smoothEdges)
            effects.ShowInWindow(bloom);
    }

    private void DrawPicture(Camera camera, Texture target)
    {
        var pass = scene.Prepare(camera);
        picture.Begin(target.Width, target.Height, smoothEdges: true);
        scene.Draw(pass, camera.Background);
        picture.End();

        // The smoothed picture is ended before it is read, then copied into the camera's texture
        // by filling the screen.
        device.Textures.DrawInto(target).Begin(target.Width, target.Height);
        device.Bind(TextureSlot.Texture, picture.Texture);
        device.Shaders.Use("screen", ShaderFeatures.Picture);
        device.FillScreen();
        camera.HasDrawn = true;
    }
}
