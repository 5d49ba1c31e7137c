using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;

namespace Fernwild.Services.Building;

/// <summary>Carries a preview under the cursor or marks the piece there, and places, destroys or edits when told to.</summary>
public sealed class Builder : SceneSingleton<Builder>, IAfterAnimation
{
    public const float RotationStep = 30;

    private const float TurnEase = 0.3f;
    private const float MarkerLift = 0.7f;
    private const float BareMarkerRadius = 2;

    private static readonly Colour Welcome = Colour.Hex(0x5CFF8C);
    private static readonly Colour Refused = Colour.Hex(0xFF4438);
    private static readonly Colour Chosen = Colour.Hex(0xFFD34A);

    /// <summary>At first a piece faces a player who looks north.</summary>
    private Quaternion rotation = Rotations.Euler(0, 180, 0);
    private Piece? justPlaced;

    public required Plot Plot { get; init; }

    /// <summary>A ring of radius 1 with a material of its own, which the builder lays on the ground and colours.</summary>
    public required MeshView Marker { get; init; }

    /// <summary>Setting it, even to what it was, drops the preview and lets go of the marked piece.</summary>
    public BuildMode Mode
    {
        get;
        set
        {
            field = value;
            Mark(null);
            Preview?.Node.Active = false;
            Preview?.Node.Destroy();
            Preview = null;
            if (value == BuildMode.Placement && Selected is not null)
                Stage.Add((Preview = Piece.Create(Selected, PieceState.Preview)).Node);
            Marker.Enabled = false;
            AfterAnimation();
        }
    }

    /// <summary>The kind of piece that the next placement previews.</summary>
    public PieceDefinition? Selected { get; set; }

    public Piece? Preview { get; private set; }

    /// <summary>Whether the preview may stand where it is.</summary>
    public Verdict Verdict { get; private set; }

    /// <summary>The piece under the cursor, when destroying or editing.</summary>
    public Piece? Marked { get; private set; }

    /// <summary>After the camera has moved.</summary>
    public override int Order => 120;

    /// <summary>Turns the preview by one step.</summary>
    public void RotatePreview(Vector3 axis) =>
        rotation = Quaternion.Normalize(Rotations.About(axis, RotationStep) * rotation);

    /// <summary>Stands a piece where the preview is, if it may stand there.</summary>
    public void PlacePreview()
    {
        if (Preview is not { } preview || Verdict != Verdict.Fits)
            return;
        int appearance = preview.AppearanceIndex;
        preview.AppearanceIndex = (appearance + 1) % preview.Definition.Appearances.Count;
        Verdict = Verdict.Crowded;
        justPlaced = PieceCatalog.Required.Place(preview.Definition, piece =>
        {
            piece.Node.SetLocal(preview.Node.Position, rotation);
            piece.AppearanceIndex = appearance;
        });
    }

    public void DestroyMarked()
    {
        if (Mode != BuildMode.Destruction || Marked is not { } piece)
            return;
        Marked = null;
        PieceCatalog.Required.Remove(piece);
    }

    /// <summary>Gives the marked piece its next appearance.</summary>
    public void EditMarked()
    {
        if (Mode != BuildMode.Edition || Marked is not { } piece)
            return;
        piece.AppearanceIndex = (piece.AppearanceIndex + 1) % piece.Definition.Appearances.Count;
        BuildEvents.Instance?.RaisePieceEdited(piece);
    }

    public void AfterAnimation()
    {
        if (Mode == BuildMode.None || Camera.Main is not { } camera || Landscape.Instance?.Heights is not { } ground)
            return;
        var cursor = BuildCursor.Aim(camera, ground);
        var standing = PieceCatalog.Required.Standing;
        if (Mode != BuildMode.Placement)
        {
            Mark(cursor.Pick(standing));
            ShowMarker(
                Marked?.Node.Position ?? cursor.Ground,
                Marked?.Definition.Radius ?? BareMarkerRadius,
                MarkColour
            );
        }
        else if (Preview is not null)
        {
            Carry(Preview, cursor, standing, ground);
        }
    }

    private Colour MarkColour => Mode == BuildMode.Destruction ? Refused : Chosen;

    private void Carry(Piece preview, BuildCursor cursor, IReadOnlyList<Piece> standing, HeightField ground)
    {
        var definition = preview.Definition;
        var spot = cursor.Ground.XZ();
        if (definition.GridStep > 0)
            spot = Vector2.Round(spot / definition.GridStep) * definition.GridStep;
        var place = ground.PointAt(spot.X, spot.Y);
        preview.Node.SetLocal(place, Rotations.Blend(preview.Node.Rotation, rotation, TurnEase));
        Verdict = Plot.Judge(definition, place, standing, ground);

        var colour = Verdict == Verdict.Fits ? Welcome : Refused;
        preview.Tint(colour);
        ShowMarker(place, definition.Radius, colour);

        // A piece that has just gone up is not covered by the next one until the cursor moves on.
        if (justPlaced is { IsLive: false } || Vector2.Distance(justPlaced?.Node.Position.XZ() ?? spot, spot) > 1)
            justPlaced = null;
        preview.Model.Enabled = Marker.Enabled = justPlaced is null;
    }

    private void Mark(Piece? piece)
    {
        if (piece == Marked)
            return;
        Marked?.State = PieceState.Placed;
        Marked?.Tint(null);
        Marked = piece;
        Marked?.Tint(MarkColour);
        if (Mode == BuildMode.Destruction)
            Marked?.State = PieceState.Remove;
    }

    private void ShowMarker(Vector3 place, float radius, Colour colour)
    {
        Marker.Enabled = true;
        Marker.Node.Position = place + Vectors.Up * MarkerLift;
        Marker.Node.LocalScale = new(radius, 1, radius);
        (Marker.Material as SurfaceMaterial)?.Colour = colour;
    }
}
