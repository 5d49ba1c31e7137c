/*
 * Assembles the node tree of an outdoor sky and wires its parts together. SkyService holds the
 * current weather, and the lighting, precipitation, lightning and ambience are each given it when
 * they are made. Emitters and looping sounds start silent or empty, and are handed to the part
 * that governs them.
 */
using Fernwild.Content.Sound;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Sky;

namespace Fernwild.Content.World.Sky;

/// <summary>Builds the sky of an outdoor scene, with its light, its weather and its sounds.</summary>
public static class SkyRig
{
    /// <summary>
    /// Rate times Lifetime gives 1800 drops alive at once, just under Capacity. Raise Capacity
    /// along with either of them.
    /// </summary>
    private static readonly ParticleSettings Raindrops = new()
    {
        Rate = 3000,
        Capacity = 1900,
        Lifetime = 0.6f,
        Volume = new Vector3(34, 14, 34),
        Place = BirthPlace.Box,
        Direction = new Vector3(0.18f, -1, 0.1f),
        Speed = new Spread(55, 70),
        Size = new Spread(0.09f, 0.14f),
        Facing = ParticleFacing.Flight,
        Stretch = 24,
        Colour = Colour.Hex(0xE6F0FA, 0.75f),
        FadeIn = 0.1f,
        FadeOut = 0.1f,
    };

    /// <summary>
    /// Here 700 a second for 2.8 seconds makes 1960 flakes, again just under Capacity.
    /// </summary>
    private static readonly ParticleSettings Snowflakes = new()
    {
        Rate = 700,
        Capacity = 2000,
        Lifetime = 2.8f,
        Volume = new Vector3(36, 18, 36),
        Place = BirthPlace.Box,
        Direction = new Vector3(0.5f, -1, 0.3f),
        Cone = 28,
        Speed = new Spread(4, 8),
        Size = new Spread(0.24f, 0.5f),
        FadeIn = 0.15f,
        FadeOut = 0.2f,
    };

    /// <param name="surfAt">How well the sea is heard from a point, from 0 to 1; none for a scene inland.</param>
    public static Node Build(Func<Vector3, float>? surfAt = null)
    {
        var root = new Node("Sky");
        // The order matters: the presets must be there before a weather is chosen by its id, and
        // Lightning further down needs the finished lighting. Zero seconds puts the fair weather
        // in place without a transition.
        var sky = root.Add(new SkyService { Presets = WeatherPresets.All });
        sky.ChangeWeather(WeatherPresets.Fair, seconds: 0);
        var lighting = root.Add(new SkyLighting(sky, root.Add(new Atmosphere()), DayColours.Keys));

        // The emitters hang above this node, so that rain and snow fall past it. An Intensity of 0
        // keeps both dry until Precipitation raises it.
        var fall = root.AddChild("Precipitation");
        var rain = fall.AddChild("Rain", Vectors.Up * 16).Add(new ParticleEmitter(Raindrops) { Intensity = 0 });
        var snow = fall.AddChild("Snow", Vectors.Up * 8).Add(new ParticleEmitter(Snowflakes) { Intensity = 0 });
        fall.Add(new Precipitation(sky, rain, snow));

        var thunder = root.AddChild("Thunder").Add(new AudioSource { Clip = Sounds.Get("Thunder"), IsInWorld = true });
        root.Add(new Lightning(sky, lighting) { Bolt = root.AddChild(LightningBolt.Build()), Thunder = thunder });
        return root.With(
            new Ambience(sky)
            {
                Wind = Loop(root, "Wind"),
                Birds = Loop(root, "Birds"),
                Insects = Loop(root, "Insects"),
                Surf = Loop(root, "Surf"),
                Rain = Loop(root, "Rain"),
                SurfAt = surfAt ?? (_ => 0),
            }
        );
    }

    /// <summary>
    /// The loop plays from the start at no volume, so that Ambience only has to fade it in. The
    /// name serves for both the child node and the clip, and must be one that Sounds knows.
    /// </summary>
    private static AudioSource Loop(Node root, string sound) =>
        root.AddChild(sound)
            .Add(
                new AudioSource
                {
                    Clip = Sounds.Get(sound),
                    Loops = true,
                    PlaysWhenEnabled = true,
                    IsInWorld = true,
                    Volume = 0,
                }
            );
}
