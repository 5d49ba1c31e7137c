/*
 * Builds the glade's waterfall at the point where the land design cuts its notch. Build measures
 * the drop from the stream bed to the water and works out how long a free fall over it takes.
 * Sheet draws the curve of that fall as a still mesh, and Streaks sends particles along the same
 * curve, so the two agree only while they share the drop, Leap and Gravity. Spray and sound sit at
 * the foot.
 */
using Fernwild.Content.Sound;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;

namespace Fernwild.Content.Home.Grounds;

/// <summary>The stream that leaps from the glade's north cliff: a still sheet, with streaks that fall down it into spray.</summary>
internal static class Waterfall
{
    private const float HalfWidth = 5;
    /// <summary>
    /// Used both for the time of the fall and for the pull on the streaks; were they to differ, the
    /// streaks would miss the foot.
    /// </summary>
    private const float Gravity = 22;
    private const float Earshot = 170;

    /// <summary>How far behind the foot of the fall its lip is, and how much of the stream shows behind that.</summary>
    private const float Leap = 14;
    private const float Stream = 12;

    private static readonly Colour Foam = Colour.Hex(0xF4FCFF);
    private static readonly Colour Blue = Colour.Hex(0x7CCBEA);

    private static readonly ParticleSettings Spray = new()
    {
        Rate = 26,
        HeadStart = 2,
        Lifetime = new(1.2f, 2.2f),
        Volume = new Vector3(HalfWidth * 1.3f, 0.3f, 2),
        Cone = 65,
        Speed = new(1.5f, 4.5f),
        Drag = 0.6f,
        Size = new(3, 5),
        Growth = 1.8f,
        Colour = Foam.WithAlpha(0.5f),
        FadeIn = 0.15f,
        FadeOut = 0.7f,
    };

    public static Node Build(HeightField ground)
    {
        var foot = new Vector3(GladeDesign.Plunge.X, HomeMap.WaterLevel, GladeDesign.Plunge.Y);
        // The ground is sampled at the lip, 14 behind the foot, and must be higher than the water
        // there, or the square root below has no real result.
        float drop = ground.HeightAt(foot + Vectors.Forward * Leap) + 0.6f - foot.Y;
        // From drop = Gravity * t * t / 2. A drop of 44 would take 2 seconds.
        float seconds = MathF.Sqrt(2 * drop / Gravity);
        var fall = new Node("Waterfall") { LocalPosition = foot };
        fall.AddChild("Lip", new(0, drop + 0.2f, Leap - 0.6f)).Add(new ParticleEmitter(Streaks(seconds)));
        return fall.With(
            new MeshView
            {
                Mesh = Sheet(drop),
                Material = new SurfaceMaterial
                {
                    Blend = Blend.Alpha,
                    DoubleSided = true,
                    Translucency = 0.9f,
                },
                CastsShadows = false,
            },
            new ParticleEmitter(Spray),
            new AudioSource
            {
                Clip = Sounds.Get("Rain"),
                Loops = true,
                PlaysWhenEnabled = true,
                Pitch = 0.7f,
                MaxDistance = Earshot,
            }
        );
    }

    /// <summary>
    /// A streak lives just as long as the fall lasts and covers Leap in that time, so it fades out
    /// as it reaches the pool. With a fall of 2 seconds it sets off at 7 to 7.56.
    /// </summary>
    private static ParticleSettings Streaks(float seconds) =>
        new()
        {
            Rate = 70,
            HeadStart = seconds,
            Lifetime = seconds,
            Volume = new Vector3(HalfWidth * 0.85f, 0.1f, 0.2f),
            Direction = -Vectors.Forward,
            Cone = 7,
            Speed = new(Leap / seconds, 1.08f * Leap / seconds),
            Acceleration = Vectors.Down * Gravity,
            Size = new(0.5f, 1.1f),
            Growth = 1.7f,
            Facing = ParticleFacing.Flight,
            Stretch = 5,
            Colour = Foam.WithAlpha(0.8f),
            FadeIn = 0.1f,
            FadeOut = 0.1f,
        };

    private static Mesh Sheet(float drop) =>
        new MeshBuilder()
            .Surface(18, 16, closed: false, (across, along) =>
            {
                // The first row lies at the back of the stream, 26 behind the foot. The other rows
                // run evenly from the lip at 14 down to 0, so the 16 and 15 here must follow the
                // row count given to Surface.
                float z = along == 0 ? Leap + Stream : Leap * (1 - (along * 16 - 1) / 15);
                // Forward speed is constant, so the fall grows with the square of the way covered:
                // a quarter of the drop at z = 7. Without the Max, the square would make the
                // stream behind the lip sink too.
                float fallen = MathF.Pow(MathF.Max(0, 1 - z / Leap), 2);
                float side = 2 * across - 1;
                float rope = 0.45f + 0.9f * Noise.At(new Vector2(across * 8.3f, along * 1.2f), 31);
                // The sixth power keeps the sheet nearly even across its middle and fades it to
                // nothing at both sides.
                var colour = Colour.Lerp(Blue, Foam, rope + 0.4f * fallen).WithAlpha(0.88f * (1 - MathF.Pow(side, 6)));
                // The sheet widens by 35% on its way down and ends 0.2 under the water, so no gap
                // shows at the foot.
                return (new Vector3(-side * HalfWidth * (1 + 0.35f * fallen), drop * (1 - fallen) - 0.2f, z), colour);
            })
            .Build();
}
