/*
 * Keeps a patch tree, surface maps and tree shade for the live landscape and draws the patches
 * that suit each pass. Update must run before Draw: it swaps everything when the landscape changes
 * and makes the maps that an edit dropped. Draw picks patches from the tree, sorts them and
 * changes shader only where the features differ.
 */
using Fernwild.Engine.Terrain;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Graphics.Ground;

/// <summary>Draws the scene's landscape: finely and with grain near the camera, ever more coarsely beyond.</summary>
internal sealed class GroundPainter(GpuDevice device) : IDisposable
{
    /// <summary>How far the grain of grass, sand and rock shows at full fineness.</summary>
    private const float GrainRange = 170;

    private readonly List<(GroundPatch Patch, float Distance)> chosen = [];
    private Landscape? landscape;
    private GroundPatch? root;

    public GroundMaps? Maps { get; private set; }
    public TreeShade? Shade { get; private set; }

    /// <summary>Catches up with the scene's landscape, its edits and the sun. To be called before a frame's first pass.</summary>
    public void Update(Vector3 toLight)
    {
        var present = Landscape.Instance is { IsLive: true } live ? live : null;
        if (present != landscape)
        {
            // Must come before the field changes, since it unsubscribes from the old landscape.
            Dispose();
            landscape = present;
            root = present is null ? null : GroundPatch.Covering(present.Heights);
            Shade = present is null ? null : new(device, present);
            present?.Heights.Changed += FollowEdit;
        }
        // Made only when missing, so several edits between two updates cost one rebuild.
        if (landscape is not null)
            Maps ??= new(device, landscape);
        Shade?.Follow(toLight);
    }

    public void Draw(in Pass pass)
    {
        if (landscape is null || root is null || Maps is null || !pass.Shows(landscape))
            return;
        // Runs from 51 at fineness 0 to 170 at fineness 1. Other passes get 0, which rules out
        // Near and asks for no exact ground.
        var grainRange = pass.Kind == PassKind.Picture ? GrainRange * (0.3f + 0.7f * pass.Detail.Fineness) : 0;
        chosen.Clear();
        root.Select(pass, pass.Detail.GroundError, grainRange, chosen);
        // Nearest first, so that the depth test can reject hidden ground behind, and the patches
        // with Near come together at the front.
        chosen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        device.SetSurface(blended: false, doubleSided: false);
        device.Bind(TextureSlot.Detail, Patterns.Ground);
        // Null differs from every feature set, even None, so the first patch always sets up a
        // shader.
        ShaderFeatures? inUse = null;
        foreach (var (patch, distance) in chosen)
        {
            var features = pass.FeaturesAt(distance) | (distance < grainRange ? ShaderFeatures.Near : 0);
            if (features != inUse)
            {
                var shader = device.Shaders.Use("terrain", features);
                // Uniforms belong to one program, so they are sent again after each switch.
                shader.Set("uDetailRange", grainRange);
                Maps.BindSurface(shader);
                inUse = features;
            }
            device.Draw(device.Copy(patch.Mesh));
        }
    }

    public void Dispose()
    {
        landscape?.Heights.Changed -= FollowEdit;
        Shade?.Dispose();
        DropMaps();
    }

    private void FollowEdit(SampleArea edited)
    {
        // Only patches near the edit are measured again, but the maps go as a whole. Until the
        // next Update makes new ones, Draw returns early.
        root?.Refresh(edited);
        DropMaps();
    }

    private void DropMaps()
    {
        Maps?.Dispose();
        Maps = null;
    }
}
