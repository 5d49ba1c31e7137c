/*
 * Registers a template for each of four props and builds a prop as a parent node with one child
 * for each piece. The delegate given to Assets reads the stature when it runs, not at
 * registration, so a prop is sized for the species that the edition names at that moment. The
 * parent then gets the sensor from Pickups and the Props component.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Quests;
using Fernwild.Content.Sound;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Decor;

namespace Fernwild.Content.Rpg.Treasure;

/// <summary>The templates under "Props": heaps that fly apart when the player runs into them.</summary>
public static class Breakables
{
    public const string Cairn = "Props/Cairn";
    public const string Bones = "Props/Bones";
    public const string Logs = "Props/Logs";
    public const string Coral = "Props/Coral";

    private static readonly SurfaceMaterial Surface = new() { HoldsSnow = 1, Translucency = 0.4f };

    internal static void Register(Edition edition)
    {
        Add(Cairn, PropModels.Cairn);
        Add(Bones, PropModels.Bones);
        Add(Logs, PropModels.Logs);
        Add(Coral, PropModels.Coral);

        void Add(string path, IReadOnlyList<PropPiece> pieces) =>
            Assets.RegisterTemplate(path, () => Build(pieces, Stature.Of(edition.Species)).With(Deeds.OfProp(path)));
    }

    private static Node Build(IReadOnlyList<PropPiece> pieces, Stature player)
    {
        // Any smaller, and the lightest pieces would be flung out of sight.
        float scale = MathF.Max(0.8f, player.Presence);
        var prop = new Node("Prop") { Layer = Layers.PlayerSensor };
        foreach (var piece in pieces)
        {
            // The piece and its offset grow by the same scale, so the heap keeps its fit, while
            // the parent stays unscaled.
            var part = prop.AddChild(new Node("Piece") { LocalScale = new(scale) });
            part.SetLocal(piece.Position * scale, Rotations.Euler(piece.Angles));
            part.Add(new MeshView { Mesh = piece.Mesh, Material = Surface });
        }
        // The margin widens the sensor with the heap: at the least scale, 0.8, it adds 0.8 to the
        // player's reach.
        return prop.With(
            Pickups.Sensor(player, margin: scale),
            new Props { CollisionSound = Sounds.Get("Break"), IsDetachChild = true }
        );
    }
}
