using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Waters;

namespace Fernwild.Game.Shell;

/// <summary>Applies a quality level to its scene: the saved one at the start, and any that the options choose.</summary>
public sealed class QualitySet : SceneSingleton<QualitySet>
{
    private static readonly Level[] Levels =
    [
        new() { Water = WaterQuality.Low },
        new()
        {
            ShadowDistance = 40,
            Water = WaterQuality.Medium,
            Curves = true,
            UseIK = true,
        },
        new()
        {
            ShadowDistance = 80,
            Water = WaterQuality.High,
            EdgeBlend = true,
            Bloom = true,
            Curves = true,
            UseIK = true,
        },
        new()
        {
            ShadowDistance = 120,
            Water = WaterQuality.High,
            EdgeBlend = true,
            Reflects = true,
            Bloom = true,
            AntiAliasing = true,
            Curves = true,
            UseIK = true,
        },
    ];

    /// <summary>The scene's water; when none is given, the one that it has when a level is applied, if any.</summary>
    public WaterSurface? WaterSet { get; init; }

    /// <summary>What the water mirrors at the highest level.</summary>
    public int ReflectLayers { get; init; } = Layers.Everything;

    public required ImageEffect BloomSet { get; init; }
    public required ImageEffect AntiSet { get; init; }
    public required ImageEffect ColorSet { get; init; }

    // The effects of a second camera, where the scene has one.
    public ImageEffect? BloomSet2 { get; init; }
    public ImageEffect? AntiSet2 { get; init; }
    public ImageEffect? ColorSet2 { get; init; }

    /// <summary>Applies a level from 0 to 3; any other value changes nothing.</summary>
    public void SetQuality(int value)
    {
        if (value < 0 || value >= Levels.Length)
            return;
        var level = Levels[value];

        var graphics = GraphicsQuality.Current;
        graphics.Detail = value;
        graphics.Shadows = level.ShadowDistance is not null;
        graphics.ShadowDistance = level.ShadowDistance ?? graphics.ShadowDistance;

        if ((WaterSet ?? Stage.First<WaterSurface>()) is { } water)
        {
            water.WaterQuality = level.Water;
            water.EdgeBlend = level.EdgeBlend;
            water.ReflectLayers = level.Reflects ? ReflectLayers : 0;
        }

        BloomSet.Enabled = level.Bloom;
        BloomSet2?.Enabled = level.Bloom;
        AntiSet.Enabled = level.AntiAliasing;
        AntiSet2?.Enabled = level.AntiAliasing;
        ColorSet.Enabled = level.Curves;
        ColorSet2?.Enabled = level.Curves;
        Manager.Instance?.UseIK = level.UseIK;
    }

    protected override void OnStart() => SetQuality(SaveStore.GameQuality);

    private sealed record Level
    {
        /// <summary>None for no shadows.</summary>
        public float? ShadowDistance { get; init; }
        public WaterQuality Water { get; init; }
        public bool EdgeBlend { get; init; }
        public bool Reflects { get; init; }
        public bool Bloom { get; init; }
        public bool AntiAliasing { get; init; }
        public bool Curves { get; init; }
        public bool UseIK { get; init; }
    }
}
