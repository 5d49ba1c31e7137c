/*
 * Describes a heavy plant-eater that stands on four limbs, as data returned whole by one property.
 * The Standard quadruped plan is filled out by Trunk, Neck, Leg and Arm rows in one coordinate
 * space, and the Head by Sections measured from 0 to 1. Features add the beak, the cheeks, a thumb
 * spike, a swelling under the neck and a row of scutes. The spike, the swelling and the scutes are
 * placed by numbers that only fit this arm, neck and back, so they have to be edited along with
 * them.
 */
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Species;

/// <summary>Iguanodon: heavy and long-faced, with stout arms and a spike for each thumb.</summary>
internal static class Igua
{
    /// <summary>
    /// Builds a new Anatomy on each read. Both limbs must come down to the same ground: the last
    /// Leg row has height 0.22 and thickness 0.235, the last Arm row 0.16 and 0.175, so each
    /// reaches 0.015 below zero. The Horn is sited on the arm and starts at 2.5 along, level with
    /// the last Arm row, then narrows to 0 as the thumb spike. The Swelling lies at 3.68, between
    /// the Neck rows at 3.52 and 3.85, and lower than both. The Scutes run to 3.9, past the trunk's
    /// end at 2.9 and up the neck.
    /// </summary>
    public static Anatomy Sheet =>
        new()
        {
            Name = "Igua",
            Plan = QuadrupedPlan.Standard,
            Ridge = 0.24f,
            Trunk =
            [
                (-4.4, 2.2, 2.11, 0.06),
                (-3.5, 2.5, 2.04, 0.22),
                (-2.3, 2.9, 1.92, 0.5),
                (-1.1, 3.22, 1.72, 0.9),
                (0, 3.36, 1.35, 1.32),
                (1.05, 3.32, 1.08, 1.68),
                (2.0, 3.06, 1.12, 1.52),
                (2.9, 2.7, 1.55, 1.0),
            ],
            Neck = [(0, 2.2, 2.3, 0.7), (0, 2.35, 3.0, 0.56), (0, 2.72, 3.52, 0.43), (0, 3.08, 3.85, 0.33)],
            Head = new()
            {
                Length = 1.55f,
                Pitch = 22,
                NeckHeight = 0.08f,
                Squareness = 0.45f,
                Boniness = 0.35f,
                JawWidth = 0.88f,
                Gape = 26,
                Sections =
                [
                    (0, 0.29, 0, -0.14, 0.38),
                    (0.22, 0.34, 0, -0.21, 0.43),
                    (0.45, 0.29, -0.005, -0.185, 0.33),
                    (0.68, 0.245, -0.01, -0.145, 0.26),
                    (0.86, 0.19, -0.02, -0.125, 0.24),
                    (1, 0.07, -0.045, -0.11, 0.19),
                ],
                Eye = new(0.3f, 0.2f, 0.047f),
                Nostril = (0.77f, 0.12f, 0.032f),
            },
            Leg = new(
                (0.56, 2.45, 0.05, 0.82),
                (0.74, 1.45, 0.52, 0.4),
                (0.68, 0.6, -0.02, 0.235),
                (0.67, 0.22, 0.18, 0.235)
            )
            {
                Digits = new(3, 0.38f, 0.14f, 0.15f) { Hoofed = true },
            },
            Arm = new(
                (0.54, 2.0, 2.4, 0.5),
                (0.74, 1.25, 2.1, 0.29),
                (0.68, 0.52, 2.42, 0.18),
                (0.67, 0.16, 2.5, 0.175)
            )
            {
                Digits = new(3, 0.18f, 0.09f, 0.1f) { Hoofed = true, Spread = 22 },
                Calf = 1.2f,
            },
            Features =
            [
                new Beak(0.85f),
                new CheekPouches(0.72f),
                new Horn(Site.Arm, (0.63, 0.44, 2.5, 0.115), (0.6, 0.58, 2.8, 0.085), (0.58, 0.82, 3.1, 0)),
                new Swelling(Site.Body, new(0, 2.42f, 3.68f), new(0.13f, 0.26f, 0.5f))
                {
                    Pitch = -38,
                    Blend = 1.6f,
                    Tint = Tint.Bright,
                },
                new Scutes((-4.0, 0.07), (-1, 0.19), (2.0, 0.2), (3.9, 0.11))
                {
                    Count = 32,
                    Flatness = 0.4f,
                    Stoutness = 0.5f,
                    Tip = Tint.Bright,
                },
            ],
            Skins =
            [
                new(Pattern.Stripes, 0x62A7B4, 0x274A63, 0xF2EDD2, 0xF0703A),
                new(Pattern.Mottle, 0xB98D5E, 0x5A3B2C, 0xF1E3C4, 0xD5412F),
                new(Pattern.Bands, 0x9C8FAE, 0x463C5E, 0xEDE7DC, 0xF2C040),
            ],
            Iris = Irises.Brown,
        };
}
