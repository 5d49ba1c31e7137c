using Fernwild.Content.Home.Pieces.Models;
using Fernwild.Engine.Rendering;
using Fernwild.Services.Building;
using static Fernwild.Content.Home.Pieces.PieceCategory;

namespace Fernwild.Content.Home.Pieces;

/// <summary>The rocks and bones that both the glade and the lagoon offer, each in its own stone, names and numbers.</summary>
internal static class SharedPieces
{
    /// <summary>Boulders, a stack, an arch and crystals, numbered on from <paramref name="firstId"/>.</summary>
    public static PieceDefinition[] Rocks(
        PieceCategory rocks,
        int firstId,
        (string Boulders, string Stack, string Arch) names,
        Stonework stone,
        Mesh[] boulders,
        Mesh[] crystals
    ) =>
        [
            rocks.Piece(firstId, names.Boulders, 5.5f, boulders) with
            {
                Equip = Solid(3.4f, 4),
            },
            rocks.Piece(firstId + 1, names.Stack, 4.6f, stone.Stack()) with
            {
                Equip = Solid(2.8f, 16),
            },
            rocks.Piece(firstId + 2, names.Arch, 13, stone.Arch()) with
            {
                Equip = Solid(2.8f, 11, Stonework.ArchHalfSpan),
            },
            rocks.Piece(firstId + 3, "Crystals", 3.6f, crystals) with
            {
                Material = Polished,
                Equip = Solid(2.2f, 6),
            },
        ];

    /// <summary>A skull, a ribcage and a gate of tusks, numbered on from <paramref name="firstId"/>.</summary>
    public static PieceDefinition[] Bones(PieceCategory fossils, int firstId) =>
        [
            fossils.Piece(firstId, "Great skull", 5.5f, Models.Bones.Skull()) with
            {
                Equip = Solid(3.2f, 5),
            },
            fossils.Piece(firstId + 1, "Ribcage", 8, Models.Bones.Ribcage()),
            fossils.Piece(firstId + 2, "Bone gate", 9, Models.Bones.Gate()) with
            {
                Equip = Solid(1.8f, 9, Models.Bones.TuskHalfSpan),
            },
        ];
}
