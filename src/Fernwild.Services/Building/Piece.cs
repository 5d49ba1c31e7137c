using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Building;

/// <summary>A building piece in the world, or the preview of one.</summary>
public sealed class Piece : Component
{
    /// <summary>The share of a tint that a piece gives off as light, so that it shows by night too.</summary>
    private const float TintGlow = 0.22f;
    private const float TintShare = 0.6f;
    private const float BlocksViewFromHeight = 12;

    private Colour? tint;

    private Piece(PieceDefinition definition, PieceState state)
    {
        (Definition, State) = (definition, state);
        var mesh = definition.Appearances[0];
        Model = new MeshView
        {
            Mesh = mesh,
            Material = definition.Material,
            Dissolves = mesh.Bounds.Max.Y > BlocksViewFromHeight,
        };
    }

    public PieceDefinition Definition { get; }
    public PieceState State { get; internal set; }

    /// <summary>On the last child of the piece's node.</summary>
    public MeshView Model { get; }

    /// <summary>Which of its looks it has; the count goes round and round them.</summary>
    public int AppearanceIndex
    {
        get;
        set
        {
            field = value;
            Model.Mesh = Definition.Appearances[(int)((uint)value % Definition.Appearances.Count)];
        }
    }

    /// <summary>Texts that add-ons may keep with the piece. They are saved with it.</summary>
    public List<string> Properties { get; } = [];

    /// <summary>A piece on a detached node of its own.</summary>
    internal static Piece Create(PieceDefinition definition, PieceState state)
    {
        var node = new Node(definition.Name);
        var piece = node.Add(new Piece(definition, state));
        if (state != PieceState.Preview)
            definition.Equip?.Invoke(node);
        node.AddChild("Model").Add(piece.Model);
        return piece;
    }

    /// <summary>Washes it in a colour, or gives it its own back.</summary>
    internal void Tint(Colour? colour)
    {
        if (colour == tint)
            return;
        tint = colour;
        Model.Material = colour is { } wash
            ? Definition.Material with
            {
                Colour = Colour.Lerp(Colour.White, wash, TintShare),
                Emission = wash * wash * TintGlow,
            }
            : Definition.Material;
    }
}
