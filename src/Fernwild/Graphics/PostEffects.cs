/*
 * Catches the scene in a frame buffer and filters it into the window. Begin redirects drawing, the
 * caller draws the scene, and ShowInWindow ends the capture, gathers the glow if bloom is on and
 * fills the window from both.
 */
using Fernwild.Graphics.Gpu;

namespace Fernwild.Graphics;

/// <summary>The effects that need the finished picture: smoothed edges and bloom.</summary>
internal sealed class PostEffects(GpuDevice device) : IDisposable
{
    private const int GlowShrink = 4;
    /// <summary>
    /// Measured in texels of the glow buffer, one blur round for each entry.
    /// </summary>
    private static readonly float[] BlurSpreads = [1, 2.5f];

    private readonly FrameBuffer scene = new(device.Gl, hasDepth: true);
    private readonly FrameBuffer glow = new(device.Gl, hasDepth: false);
    private readonly FrameBuffer halfBlurred = new(device.Gl, hasDepth: false);

    public void Begin(int width, int height, bool smoothEdges) => scene.Begin(width, height, smoothEdges);

    public void ShowInWindow(bool bloom)
    {
        scene.End();
        if (bloom)
            GatherGlow();
        // Has to follow GatherGlow, which leaves the glow buffer as the target.
        device.UseWindow(scene.Width, scene.Height);
        device.Bind(TextureSlot.Detail, glow.Texture);
        Filter(bloom ? ShaderFeatures.Bloom : ShaderFeatures.None, scene, Vector2.Zero);
    }

    public void Dispose()
    {
        scene.Dispose();
        glow.Dispose();
        halfBlurred.Dispose();
    }

    /// <summary>
    /// Each round blurs across into halfBlurred, then down into glow, because a buffer cannot be
    /// read while it is the target. The result therefore ends in glow.
    /// </summary>
    private void GatherGlow()
    {
        var (width, height) = (scene.Width / GlowShrink, scene.Height / GlowShrink);
        glow.Begin(width, height);
        Filter(ShaderFeatures.Bright, scene, new(1f / scene.Width, 1f / scene.Height));
        foreach (var spread in BlurSpreads)
        {
            halfBlurred.Begin(width, height);
            Filter(ShaderFeatures.Blur, glow, new(spread / glow.Width, 0));
            glow.Begin(width, height);
            Filter(ShaderFeatures.Blur, halfBlurred, new(0, spread / glow.Height));
        }
    }

    /// <summary>
    /// Draws into whatever target is current, so callers set that first.
    /// </summary>
    private void Filter(ShaderFeatures filter, FrameBuffer source, Vector2 step)
    {
        device.Bind(TextureSlot.Texture, source.Texture);
        device.Shaders.Use("screen", filter).Set("uStep", step);
        device.FillScreen();
    }
}
