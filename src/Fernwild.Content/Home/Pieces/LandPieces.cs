/*
 * Defines the glade's catalogue as data: five categories, each with a default material, and the
 * pieces made from them. Make gathers the pieces from one method per category into a PieceSet. A
 * piece takes its category's defaults, and a with expression overrides what differs, such as its
 * material or the way its node is equipped. Ids are written by hand in separate blocks, starting
 * at 1, 20, 40, 60 and 80, and must stay distinct.
 */
using Fernwild.Content.Home.Pieces.Models;
using Fernwild.Content.World.Plants;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Building;
using static Fernwild.Content.Home.Pieces.Models.Modelling;
using static Fernwild.Content.Home.Pieces.PieceCategory;
using static Fernwild.Engine.Maths.Colour;

namespace Fernwild.Content.Home.Pieces;

/// <summary>What can be built in the glade.</summary>
internal static class LandPieces
{
    /// <summary>
    /// Trees and plants differ in how strongly the wind moves them: 0.6 against 0.25.
    /// </summary>
    private static readonly PieceCategory Trees = new("Tree", "Trees", 20, Foliage.Material(wind: 0.6f));
    private static readonly PieceCategory Plants = new("Plant", "Plants", 30, Foliage.Material(wind: 0.25f));
    private static readonly PieceCategory Stones = new("Rock", "Rocks", 20, Stone);
    private static readonly PieceCategory Fossils = new("Bone", "Bones", 10, Stone);
    /// <summary>
    /// A changed copy of Stone, so the snow setting does not reach the rocks and bones that use
    /// Stone itself.
    /// </summary>
    private static readonly PieceCategory Waters = new("Pond", "Ponds", 4, Stone with { HoldsSnow = 0.6f });

    /// <summary>
    /// Used by the hot spring alone. The alpha of 0.22 keeps each puff faint, so the water can be
    /// seen through the steam.
    /// </summary>
    private static readonly ParticleSettings Steam = new()
    {
        Rate = 7,
        Lifetime = new(2.5f, 4),
        Volume = new Vector3(3, 0, 3),
        Speed = new(1.2f, 2.2f),
        Cone = 14,
        Size = new(2.2f, 3.4f),
        Growth = 2,
        Colour = White.WithAlpha(0.22f),
        FadeIn = 0.25f,
        FadeOut = 0.6f,
    };

    /// <summary>
    /// Builds the definitions and their meshes anew on each call, while the categories are shared
    /// static objects.
    /// </summary>
    public static PieceSet Make() =>
        new(
            [Trees, Plants, Stones, Fossils, Waters],
            [.. TreePieces(), .. PlantPieces(), .. StonePieces(), .. FossilPieces(), .. PondPieces()]
        );

    /// <summary>
    /// The magnolia is made with Piece and not Tree, so its solid, on the Tree layer, is set here
    /// by hand. Its two meshes are one model in two colourings.
    /// </summary>
    private static PieceDefinition[] TreePieces() =>
        [
            Trees.Tree(1, Ferns.TreeFern, 1),
            Trees.Tree(2, Ferns.Cycad, 1.2f),
            Trees.Piece(
                3,
                "Magnolia",
                3.5f,
                Greenery.Magnolia(Hex(0xE0589A), Hex(0xFFB8D8)),
                Greenery.Magnolia(Hex(0xA070DC), Hex(0xE2C8FF))
            ) with
            {
                Equip = Solid(1.2f, 18, layer: Layers.Tree),
            },
            Trees.Tree(4, Ginkgos.Golden, 0.68f),
            Trees.Tree(5, Ginkgos.Green, 0.68f),
            Trees.Tree(6, Conifers.MonkeyPuzzle, 0.62f),
            Trees.Tree(7, Conifers.BlueFir, 0.62f),
            Trees.Tree(8, Conifers.Redwood, 0.62f),
        ];

    /// <summary>
    /// The number after the name is the radius of the piece, and the meshes after it are its
    /// variants. Sun daisies have two colourings, while the king fern has a single mesh. Toadstools
    /// replace the category's foliage material with Stone, which takes them out of the wind.
    /// </summary>
    private static PieceDefinition[] PlantPieces() =>
        [
            Plants.Piece(
                20,
                "Sun daisies",
                2.6f,
                Greenery.FlowerBed(Hex(0xFF9A1E), Hex(0xFFE45A)),
                Greenery.FlowerBed(Hex(0xFFE9B0), White)
            ),
            Plants.Piece(
                21,
                "Fire flowers",
                2.6f,
                Greenery.FlowerBed(Hex(0xB81838), Hex(0xFF6048)),
                Greenery.FlowerBed(Hex(0xC82A8C), Hex(0xFF9AD0))
            ),
            Plants.Piece(22, "King fern", 2.6f, Huddle(Ferns.KingFern.Levels[0], 3, 2, 1.3f)),
            Plants.Piece(23, "Horsetails", 2.4f, Huddle(Grasses.Horsetails.Levels[0], 4, 1.4f, 1.35f)),
            Plants.Piece(24, "Berry bush", 3.2f, Greenery.BerryBush(Hex(0xF03A3A)), Greenery.BerryBush(Hex(0x7A6AF0))),
            Plants.Piece(
                25,
                "Toadstools",
                3.2f,
                Greenery.Toadstools(Hex(0xE83A2E)),
                Greenery.Toadstools(Hex(0xF59A28))
            ) with
            {
                Material = Stone,
            },
            Plants.Piece(26, "Lupins", 2.4f, Huddle(Grasses.Lupins.Levels[0], 5, 1.3f, 2)),
        ];

    /// <summary>
    /// The shared rocks count up from 40 and the first id set here is 44, so they have only 40 to
    /// 43 to use. The stone path clears the ground so that plants do not grow through its low
    /// stones.
    /// </summary>
    private static PieceDefinition[] StonePieces() =>
        [
            .. SharedPieces.Rocks(
                Stones,
                40,
                ("Boulders", "Rock stack", "Rock arch"),
                Stonework.Sandstone,
                [Stonework.Granite.Boulders(), Stonework.Sandstone.Boulders()],
                [Stonework.Crystals(Hex(0x7A38D0), Hex(0xEBC8FF)), Stonework.Crystals(Hex(0x1888D8), Hex(0xC0F8FF))]
            ),
            Stones.Piece(44, "Stone path", 3.6f, Stonework.Granite.SteppingStones()) with
            {
                ClearsGround = true,
            },
            Stones.Piece(45, "Mossy log", 5, Greenery.OldLog()),
        ];

    /// <summary>
    /// The shared bones start at 60 and the ammonite has 63, which leaves them 60 to 62. A further
    /// shared bone would need the ids here to move.
    /// </summary>
    private static PieceDefinition[] FossilPieces() =>
        [
            .. SharedPieces.Bones(Fossils, 60),
            Fossils.Piece(63, "Ammonite", 4.6f, Shells.Ammonite(Hex(0xA87444), Hex(0xEBCB96), Stonework.Granite)) with
            {
                Equip = Solid(2.8f, 8),
            },
            Fossils.Piece(64, "Bone pile", 3.6f, Bones.Pile()),
        ];

    private static PieceDefinition[] PondPieces()
    {
        // The lake is a copy of the pond with a brush of 11 in place of 7, so a change to the
        // pond's stone or colours changes the lake as well. The spring is a model of its own.
        var pond = new PondModel(7, Stonework.Granite, Bed: Hex(0x2C9AB0), Bank: Hex(0x5E9A3C));
        var lake = pond with { BrushSize = 11 };
        var spring = new PondModel(5, Stonework.Sandstone, Bed: Hex(0x38E0E0), Bank: Hex(0xDCA050));
        return
        [
            Pond(80, "Pond", pond, pond.Planted(Hex(0xFF8AC0))),
            Pond(81, "Lily lake", lake, lake.Planted(Hex(0xFFF0A0))),
            Pond(82, "Hot spring", spring, spring.Bare()) with
            {
                Equip = node =>
                {
                    // This Equip replaces the one that Pond sets, so the spring has to be equipped
                    // here as well. Without this call only the steam would be added.
                    spring.Equip(node);
                    node.Add(new ParticleEmitter(Steam));
                },
            },
        ];
    }

    /// <summary>
    /// Radius and Equip come from the model, so the mesh must be made from that same model or the
    /// footprint and the water would not match it. The grid step is the model's own cell size,
    /// which ties placement to the grid it is built on.
    /// </summary>
    private static PieceDefinition Pond(int id, string name, PondModel pond, Mesh mesh) =>
        Waters.Piece(id, name, pond.Radius, mesh) with
        {
            GridStep = PondModel.Cell,
            MostUnevenness = 0.6f,
            ClearsGround = true,
            Equip = pond.Equip,
        };
}
