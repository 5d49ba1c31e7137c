/*
 * Builds the description of a shelled sea animal from a squid plan, with a cone and tentacles as
 * features in place of limbs. Neither Leg nor Arm is assigned, and heights are measured about 0,
 * the body's own axis, not up from the ground.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Cameroceras: a squid in a straight, banded shell as long as a bus.</summary>
internal static class Came
{
    /// <summary>
    /// The trunk is nearly round: the row at 1.0 spans 0.5 to -0.5, a depth of 1.0 that equals its
    /// width. The shell opens at 1.35 with radius 0.64, more than the trunk's largest half-width of
    /// 0.52, so it encloses the body. BellyLine at -0.6 lies below the lowest trunk value, -0.5.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Came",
            Plan = SquidPlan.Standard,
            Trunk =
            [
                (0.2, 0.35, -0.35, 0.7),
                (1.0, 0.5, -0.5, 1.0),
                (1.6, 0.53, -0.5, 1.04),
                (2.1, 0.48, -0.45, 0.96),
                (2.65, 0.34, -0.34, 0.7),
            ],
            Neck = [(0, 0, 0.5, 0.4)],
            Head = new()
            {
                Length = 2.6f,
                NeckHeight = 0,
                Sections = [(0, 0.17, 0, -0.17, 0.34), (1, 0.15, 0, -0.15, 0.3)],
                Eye = new(0.6f, 0.035f, 0.075f) { Brow = 0.5f },
            },
            Features =
            [
                new ConeShell((0, 0, 1.35, 0.64), Length: 6.2f) { Ribs = 27, Relief = 0.025f },
                new Swelling(Site.Head, new(0, 0.17f, 0.54f), new(0.17f, 0.07f, 0.27f)) { Tint = Tint.Dark, Pitch = 8 },
                new Tentacles((0, 0, 2.4, 0.28), Length: 2.0f, Girth: 0.12f),
            ],
            Skins =
            [
                new(Pattern.Spots, 0xE08A5C, 0x8E3A30, 0xF8ECD4, 0xA8432C),
                new(Pattern.Mottle, 0xB88CB0, 0x5C3A6C, 0xF0E8DC, 0x4A4470),
                new(Pattern.Spots, 0xD8B860, 0x7A5A28, 0xF4F0DC, 0x2E6A70),
            ],
            BellyLine = -0.6f,
            PatternSize = 1.6f,
            Scaliness = 0,
            Iris = Irises.Gold,
        };
}
