/*
 * Gathers the lagoon's building catalogue: static fields hold the materials, the categories and
 * the vent's bubble settings, and one method for each category pairs names, numbers and meshes.
 * Make joins those lists into a PieceSet, which PieceSet.Of calls for through a Lazy, so the
 * models are made once and then shared. A piece comes from its category's Piece method, and a
 * "with" block then replaces what differs for that piece. Rocks and bones common to both homes
 * come from SharedPieces, which counts on from the number it is given.
 */
using Fernwild.Content.Home.Pieces.Models;
using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Services.Building;
using static Fernwild.Content.Home.Pieces.Models.Modelling;
using static Fernwild.Content.Home.Pieces.PieceCategory;
using static Fernwild.Engine.Maths.Colour;

namespace Fernwild.Content.Home.Pieces;

/// <summary>What can be built in the lagoon.</summary>
internal static class ReefPieces
{
    /// <summary>A little warm light of their own keeps colours alive through the blue of the water.</summary>
    private static readonly SurfaceMaterial Bright = new()
    {
        DoubleSided = true,
        Translucency = 0.25f,
        Emission = new(0.04f, 0.01f, 0.01f),
    };

    /// <summary>
    /// Copies Bright, so it must stay below it: static fields are set in the order they are
    /// written. The categories below depend on both in the same way.
    /// </summary>
    private static readonly SurfaceMaterial Swaying = Bright with { Wind = 0.9f, Translucency = 0.5f };

    private static readonly PieceCategory Reef = new("Coral", "Corals", 30, Bright);
    private static readonly PieceCategory Weeds = new("Weed", "Weeds", 30, Swaying);
    private static readonly PieceCategory Stones = new("Rock", "Rocks", 20, Bright);
    private static readonly PieceCategory Shellfish = new("Shell", "Shells", 20, Bright with { Gloss = 0.6f });
    private static readonly PieceCategory Fossils = new("Bone", "Bones", 10, Bright);

    /// <summary>
    /// One settings object serves every vent's emitter. The texture is white and varies only in
    /// alpha, so the pale blue is set by Colour alone.
    /// </summary>
    private static readonly ParticleSettings Bubbles = new()
    {
        Rate = 12,
        HeadStart = 4,
        Lifetime = new(3, 4.5f),
        Volume = new Vector3(0.5f, 0, 0.5f),
        Speed = new(4, 6),
        Cone = 9,
        Size = new(0.3f, 0.9f),
        Growth = 1.6f,
        Colour = Hex(0xE8FCFF, 0.8f),
        FadeOut = 0.25f,
        Texture = Texture.Paint(32, 32, BubbleAt),
    };

    /// <summary>
    /// Both lists run in the same order of categories, so a new category needs an entry in each. If
    /// a model throws here, the Lazy in PieceSet keeps the exception and throws it again on later
    /// calls.
    /// </summary>
    public static PieceSet Make() =>
        new(
            [Reef, Weeds, Stones, Shellfish, Fossils],
            [.. CoralPieces(), .. WeedPieces(), .. StonePieces(), .. ShellPieces(), .. FossilPieces()]
        );

    /// <summary>
    /// Most corals come in two colourings of one model. The second sea fan is recoloured by a
    /// function that moves blue into red and 70% of green into blue: (0.9, 0.3, 0.5) becomes (0.5,
    /// 0.3, 0.21). The fans are listed as corals but take the weeds' material.
    /// </summary>
    private static PieceDefinition[] CoralPieces() =>
        [
            Reef.Piece(
                101,
                "Staghorn",
                4,
                Corals.Staghorn(Hex(0xE82858), Hex(0xFFC0B0)),
                Corals.Staghorn(Hex(0xFF7A1E), Hex(0xFFF0A0))
            ),
            Reef.Piece(
                102,
                "Table coral",
                4.6f,
                Corals.Table(Hex(0xF05A78), Hex(0xFFE8C8)),
                Corals.Table(Hex(0x28B088), Hex(0xF0FFA0))
            ),
            Reef.Piece(
                103,
                "Brain coral",
                5,
                Corals.Brain(Hex(0xFFB840), Hex(0xB84A20)),
                Corals.Brain(Hex(0xFF9AB8), Hex(0x9A2C68))
            ) with
            {
                Equip = Solid(3.4f, 4),
            },
            Reef.Piece(
                104,
                "Sea fans",
                4,
                Corals.Fans(colour => colour),
                Corals.Fans(colour => new(colour.B, colour.G, colour.G * 0.7f))
            ) with
            {
                Material = Swaying,
            },
            Reef.Piece(
                105,
                "Pillar coral",
                3.8f,
                Corals.Pillars(Hex(0x7A3CD0), Hex(0xFFC0F4)),
                Corals.Pillars(Hex(0xE09020), Hex(0xFFF4B0))
            ),
            Reef.Piece(
                106,
                "Sponges",
                4,
                Corals.Sponges(Hex(0xF04E1A), Hex(0xFFD84A)),
                Corals.Sponges(Hex(0x9A34C0), Hex(0xFF9AD8))
            ),
        ];

    /// <summary>
    /// Kelp and sea grass are huddles of the meshes that the world's plants use. Kelp also brings
    /// its plant's own material, while the grass sets none here.
    /// </summary>
    private static PieceDefinition[] WeedPieces() =>
        [
            Weeds.Piece(
                120,
                "Anemone",
                3.4f,
                Corals.Anemone(Hex(0xE83468), Hex(0xFFF0C8)),
                Corals.Anemone(Hex(0x7A44D8), Hex(0xA8FFD8))
            ),
            Weeds.Piece(121, "Kelp", 3, Huddle(SeaLife.Kelp.Levels[0], 3, 2.2f, 1.1f)) with
            {
                Material = SeaLife.Kelp.Material,
            },
            Weeds.Piece(
                122,
                "Sea lilies",
                3,
                Corals.SeaLilies(Hex(0xF07828), Hex(0xFFE890)),
                Corals.SeaLilies(Hex(0xD83070), Hex(0xFFC8E8))
            ),
            Weeds.Piece(123, "Sea grass", 3, Huddle(SeaLife.SeaGrass.Levels[0], 8, 1.2f, 2)),
        ];

    /// <summary>
    /// Rocks uses up 140 to 143, so the vent must start at 144. The vent's Equip chains two actions
    /// with +: Solid first, then a lambda that hangs a new emitter at height 7, the same 7 that
    /// Solid is given. Change both together.
    /// </summary>
    private static PieceDefinition[] StonePieces() =>
        [
            .. SharedPieces.Rocks(
                Stones,
                140,
                ("Reef rocks", "Sea stack", "Reef arch"),
                Stonework.ReefRock,
                [Stonework.ReefRock.Boulders()],
                [Stonework.Crystals(Hex(0xE03098), Hex(0xFFD8F4)), Stonework.Crystals(Hex(0x18B868), Hex(0xE0FFD0))]
            ),
            Stones.Piece(144, "Bubble vent", 4, Stonework.ReefRock.Vent()) with
            {
                Equip =
                    Solid(2.4f, 7)
                    + (vent => vent.AddChild("Throat", Vectors.Up * 7).Add(new ParticleEmitter(Bubbles))),
            },
        ];

    /// <summary>
    /// The ammonite is handed the same ReefRock that the boulders, stack and arch are made from.
    /// </summary>
    private static PieceDefinition[] ShellPieces() =>
        [
            Shellfish.Piece(160, "Giant clam", 4.6f, Shells.Clam(Hex(0xF060A0)), Shells.Clam(Hex(0x7060F0))),
            Shellfish.Piece(161, "Conch", 5, Shells.Conch(Hex(0xE8742C))) with
            {
                Equip = Solid(3, 5),
            },
            Shellfish.Piece(
                162,
                "Ammonite",
                4.6f,
                Shells.Ammonite(Hex(0xD8482C), Hex(0xFFEAC8), Stonework.ReefRock)
            ) with
            {
                Equip = Solid(2.8f, 8),
            },
            Shellfish.Piece(163, "Starfish", 4.6f, Shells.Starfish(Hex(0xFF5A2C)), Shells.Starfish(Hex(0xC048E0))) with
            {
                ClearsGround = true,
            },
            Shellfish.Piece(164, "Urchins", 4, Shells.Urchins(Hex(0x4A2078), Hex(0xF070D8))),
        ];

    /// <summary>
    /// The shared bones take 180 to 182, which leaves 183 for the pile.
    /// </summary>
    private static PieceDefinition[] FossilPieces() =>
        [.. SharedPieces.Bones(Fossils, 180), Fossils.Piece(183, "Bone pile", 3.6f, Bones.Pile())];

    private static Colour BubbleAt(Vector2 uv)
    {
        // Distance from the middle of the texture, scaled to be 0 there, 1 halfway along an edge
        // and about 1.41 in a corner.
        float radius = (uv - new Vector2(0.5f)).Length() * 2;
        // The fourth power keeps the inside faint and the edge strong: alpha is 0.15 at the
        // centre, 0.20 at radius 0.5 and 0.66 at 0.88. From there SmoothStep, its edges given in
        // falling order, takes it down to 0 at radius 1, so the corners stay clear.
        return White.WithAlpha(Scalar.SmoothStep(1, 0.88f, radius) * (0.15f + 0.85f * MathF.Pow(radius, 4)));
    }
}
