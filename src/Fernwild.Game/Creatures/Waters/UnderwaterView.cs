using Fernwild.Engine.Audio;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Game.Creatures.Waters;

/// <summary>What the player sees and hears as the camera dips under a sheet of water.</summary>
public sealed class UnderwaterView
{
    /// <summary>The name of the main camera's child that is active only under water.</summary>
    public const string OverlayName = "UnderWater";

    private const float MostScreens = 16;

    /// <summary>The sound of the deep.</summary>
    public required AudioSource Underwater { get; init; }

    /// <summary>The colour of the distance just under the surface.</summary>
    public required Colour ShallowFog { get; init; }

    public required Colour DeepFog { get; init; }
    public required float UnderwaterDensity { get; init; }

    /// <summary>Where the water line is, in screen heights above the bottom edge, from -16 to 16.</summary>
    public float screenWaterY { get; private set; }

    /// <summary>Whether the overlay is on.</summary>
    public bool UnderWaterFog { get; private set; }

    /// <summary>From 0 at the surface to 1 well below it.</summary>
    internal float Depth => Scalar.Clamp01(screenWaterY / MostScreens);

    internal void Follow(Camera cam, WaterView water) =>
        Show(water, IsOver(cam, water) ? WaterLine(cam, water.Node.Position.Y) : -MostScreens);

    internal void Surface(WaterView water) => Show(water, -MostScreens);

    internal void SwitchOverlay(Camera cam, WaterView water)
    {
        var isUnder = IsOver(cam, water) && cam.Node.Position.Y <= water.Node.Position.Y;
        if (isUnder == UnderWaterFog)
            return;
        UnderWaterFog = isUnder;
        cam.Node.Find(OverlayName)?.Active = isUnder;
    }

    private void Show(WaterView water, float waterLine)
    {
        var (wasUnder, isUnder) = (screenWaterY > 0.5f, waterLine > 0.5f);
        screenWaterY = waterLine;
        water.Submersion = Scalar.Clamp01(waterLine);
        water.UnderwaterFog = Colour.Lerp(ShallowFog, DeepFog, Depth * (1 - water.Clarity));
        water.UnderwaterFogDensity = UnderwaterDensity * (1 - 0.85f * water.Clarity);

        if (isUnder == wasUnder)
            return;
        AudioMixer.Current.IsMuffled = isUnder;
        if (isUnder)
            Underwater.Play();
        else
            Underwater.Stop();
    }

    /// <summary>Dry ground beside a pond may lie lower than its surface.</summary>
    private static bool IsOver(Camera cam, WaterView water) =>
        water.Bounds.DistanceTo(cam.Node.Position.WithY(water.Node.Position.Y)) == 0;

    private static float WaterLine(Camera cam, float waterHeight)
    {
        var halfHeight = cam.Near * MathF.Tan(cam.FieldOfView / 2 * Scalar.ToRadians);
        var halfWidth = halfHeight * cam.PixelSize.X / cam.PixelSize.Y;
        var middle = (cam.Node.Position + cam.Node.Forward * cam.Near).Y - MathF.Abs(cam.Node.Right.Y) * halfWidth;
        var rise = MathF.Abs(cam.Node.Up.Y) * halfHeight;

        // Looking straight up or down the screen is level, and so wholly on one side of the surface.
        if (rise < 1e-5f)
            return middle > waterHeight ? -MostScreens : MostScreens;
        return Math.Clamp((waterHeight - (middle - rise)) / (2 * rise), -MostScreens, MostScreens);
    }
}
