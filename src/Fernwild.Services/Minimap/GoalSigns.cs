using System.Globalization;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Services.Minimap;

/// <summary>
/// Shows each goal's marker over the world, with its distance. One that is out of view waits on an oval round the
/// middle of the screen, clear of the corners, with an arrow that points the way.
/// </summary>
public sealed class GoalSigns : Component, IAfterAnimation
{
    private const float UnitsPerMetre = 2;
    private const float WordsOffset = 21;

    /// <summary>A goal that is no farther out than this many radii is right beside its sign, and needs no arrow.</summary>
    private const float CloseBy = 1.2f;

    /// <summary>The oval's radii, as shares of the screen.</summary>
    private static readonly Vector2 Oval = new(0.36f, 0.34f);

    /// <summary>The oval's lower half is flatter, to stay above the skill bar.</summary>
    private static readonly Vector2 LowerOval = new(0.36f, 0.26f);

    /// <summary>The least distance between two signs, across and up.</summary>
    private static readonly Vector2 SignRoom = new(80, 60);

    private readonly List<Sign> signs = [];
    private readonly List<Rect> cards = [];

    public required Node Subject { get; init; }
    public required Sprite Dot { get; init; }

    /// <summary>Makes one more sign, in the middle of the screen.</summary>
    public required Func<Sign> MakeSign { get; init; }

    /// <summary>After the camera.</summary>
    public override int Order => 300;

    public void AfterAnimation()
    {
        if (Camera.Main is not { } camera)
            return;

        var shown = 0;
        KeepClear.Gather(cards);
        var markers = Stage.All<MapMarker>();
        for (var i = 0; i < markers.Count; i++)
        {
            if (!markers[i].IsGoal)
                continue;
            if (shown == signs.Count)
                signs.Add(MakeSign());
            Show(signs[shown], markers[i], camera);
            MakeRoom(shown);
            KeepOffCards(signs[shown++]);
        }
        for (var i = shown; i < signs.Count; i++)
            signs[i].Root.Opacity = 0;
    }

    /// <summary>Moves a sign up or down until it is clear of the earlier ones.</summary>
    private void MakeRoom(int index)
    {
        var root = signs[index].Root;
        for (var i = 0; i < index; i++)
        {
            var other = signs[i].Root.Position;
            var apart = root.Position - other;
            if (MathF.Abs(apart.X) < SignRoom.X && MathF.Abs(apart.Y) < SignRoom.Y)
                root.Position = root.Position with { Y = other.Y + MathF.CopySign(SignRoom.Y, apart.Y) };
        }
    }

    /// <summary>
    /// Moves a sign, with its words, to the nearest place where it hides nothing of a card, a window or an earlier sign.
    /// </summary>
    private void KeepOffCards(Sign sign)
    {
        var (root, words) = (sign.Root, sign.Distance);
        var top = MathF.Max(root.Size.Y / 2, words.Position.Y + words.Extent.Y / 2);
        var bottom = MathF.Min(-root.Size.Y / 2, words.Position.Y - words.Extent.Y / 2);
        var size = new Vector2(MathF.Max(root.Size.X, words.Extent.X), top - bottom);
        var middle = Canvas.ScreenSize / 2 + root.Position + new Vector2(0, (top + bottom) / 2);
        var screen = new Rect(0, 0, Canvas.ScreenSize.X, Canvas.ScreenSize.Y);
        if (KeepClear.NearestClear(middle, size, cards, screen) is { } clear)
            (root.Position, middle) = (root.Position + clear - middle, clear);

        // The signs after this one keep off it too.
        cards.Add(Rect.Between(middle - size / 2, middle + size / 2));
    }

    private void Show(Sign sign, MapMarker marker, Camera camera)
    {
        var seen = camera.ToScreen(marker.Node.Position);
        var place = new Vector2(seen.X, seen.Y) / Canvas.PixelsPerUnit - Canvas.ScreenSize / 2;

        // Behind the camera the picture is mirrored, and the way to the goal is round and back.
        if (seen.Z < 0)
            place = new(-place.X, -MathF.Abs(place.Y) - 1);
        var reach = (place / ((place.Y < 0 ? LowerOval : Oval) * Canvas.ScreenSize)).Length();
        var isInView = seen.Z > 0 && reach <= CloseBy;

        // The sign of a goal behind waits at the side to turn to, since the bottom of the oval is on the subject itself.
        var side = new Vector2(MathF.CopySign(Oval.X * Canvas.ScreenSize.X, place.X), 0);
        (sign.Root.Position, sign.Root.Opacity) = (seen.Z < 0 ? side : place / MathF.Max(reach, 1), 1);
        (sign.Icon.Sprite, sign.Icon.Colour) = (marker.Icon ?? Dot, marker.Colour);
        sign.Arrow.Opacity = isInView ? 0 : 1;
        sign.Arrow.Angle = -MathF.Atan2(place.X, place.Y) * Scalar.ToDegrees;

        // The words keep to the side that the arrow is not on.
        sign.Distance.Position = new(0, !isInView && place.Y < 0 ? WordsOffset : -WordsOffset);
        sign.ShowDistance(
            marker.Caption,
            (int)(Vector3.Distance(Subject.Position, marker.Node.Position) / UnitsPerMetre)
        );
    }

    /// <summary>The widgets of one sign. The arrow points up until it is turned.</summary>
    public sealed record Sign(Widget Root, Picture Icon, Widget Arrow, Label Distance)
    {
        private (string Caption, int Metres)? shown;

        internal void ShowDistance(string caption, int metres)
        {
            if (shown == (caption, metres))
                return;
            shown = (caption, metres);
            Distance.Text = string.Create(CultureInfo.InvariantCulture, $"{caption} {metres} m").TrimStart();
        }
    }
}
