using System.Globalization;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Services.Minimap;

/// <summary>
/// Shows each goal's sign over the world, with its distance: in view it points down at its goal, and out of view it
/// waits at the edge of the screen in the goal's direction, so that turning that way brings the goal in. Whatever is
/// like the goal has a small sign of its own while it is in view. No sign stands on a card, nor on another sign.
/// </summary>
public sealed class GoalSigns : Component, IAfterAnimation
{
    /// <summary>How many units of the world a sign counts as one metre.</summary>
    public const float UnitsPerMetre = 2;

    /// <summary>How far above its point the icon of a sign in view is: the tip of its pointer is on the point.</summary>
    public const float Lift = 46;

    /// <summary>The same for the small signs.</summary>
    public const float TagLift = 18;

    private const float WordsOffset = 25;
    private const float SignPadding = 6;

    /// <summary>A goal within this many degrees of straight behind keeps its sign on the side it was on.</summary>
    private const float BehindSpread = 15;

    private readonly List<Sign> signs = [];
    private readonly List<Tag> tags = [];
    private readonly List<Rect> cards = [];
    private Outline? subject;

    public required Node Subject { get; init; }
    public required Sprite Dot { get; init; }

    /// <summary>Makes one more sign, in the middle of the screen.</summary>
    public required Func<Sign> MakeSign { get; init; }

    /// <summary>
    /// Where the player strikes a goal from, if from one point rather than anywhere on its body: a hunter is measured
    /// from its mouth. Measured from the box round the whole of a long swimmer, a shell beside its neck read 0 m where
    /// the jaws could not reach it.
    /// </summary>
    public Func<Node, Vector3?>? StrikingPoint { get; init; }

    /// <summary>Makes one more small sign.</summary>
    public required Func<Tag> MakeTag { get; init; }

    /// <summary>
    /// What an edge of the screen keeps clear of, in design units: the menu above, the skill bar below and the buttons
    /// down the right.
    /// </summary>
    public (float Left, float Right, float Bottom, float Top) Margins { get; init; } = (44, 90, 160, 120);

    /// <summary>After the camera.</summary>
    public override int Order => 300;

    public void AfterAnimation()
    {
        if (Camera.Main is not { } camera)
            return;
        subject ??= Outline.Of(Subject);
        KeepClear.Gather(cards);

        var (shown, tagged) = (0, 0);
        var markers = Stage.All<MapMarker>();
        for (var i = 0; i < markers.Count; i++)
        {
            var marker = markers[i];
            if (marker.IsGoal)
            {
                if (shown == signs.Count)
                    signs.Add(MakeSign());
                Show(signs[shown++], marker, camera, subject.Value);
            }
            else if (marker.IsLikeGoal)
            {
                if (tagged == tags.Count)
                    tags.Add(MakeTag());
                Show(tags[tagged++], marker, camera);
            }
        }
        for (var i = shown; i < signs.Count; i++)
            signs[i].Root.Node.Active = false;
        for (var i = tagged; i < tags.Count; i++)
            tags[i].Root.Node.Active = false;
    }

    /// <summary>Where a point of the world is on the screen, from its middle, in design units; and whether it is in view.</summary>
    private static (Vector2 Place, bool IsInView) OnScreen(Camera camera, Vector3 point)
    {
        var seen = camera.ToScreen(point);
        var place = new Vector2(seen.X, seen.Y) / Canvas.PixelsPerUnit - Canvas.ScreenSize / 2;
        var half = Canvas.ScreenSize / 2;
        return (place, seen.Z > 0 && MathF.Abs(place.X) <= half.X && MathF.Abs(place.Y) <= half.Y);
    }

    /// <summary>Where the middle of a box of that half size may be along the edges, inside the margins.</summary>
    private (Vector2 Least, Vector2 Most) Open(Vector2 room)
    {
        var half = Canvas.ScreenSize / 2;
        return (
            new Vector2(Margins.Left, Margins.Bottom) + room - half,
            half - new Vector2(Margins.Right, Margins.Top) - room
        );
    }

    private void Show(Sign sign, MapMarker marker, Camera camera, Outline from)
    {
        var (place, isInView) = OnScreen(camera, marker.Place);
        Vector2 face;
        float angle;
        if (isInView)
        {
            // Near the top, where the menu is, the sign hangs under its goal instead.
            bool isHanging = place.Y + Lift > Open(Vector2.Zero).Most.Y;
            (face, angle) = (new(0, isHanging ? -Lift : Lift), isHanging ? 0 : 180);
            sign.Pin.Angle = angle;
        }
        else
        {
            (place, var way) = OnEdge(sign, marker.Place, camera);
            (face, angle) = (Vector2.Zero, -MathF.Atan2(way.X, way.Y) * Scalar.ToDegrees);
            sign.Pointer.Angle = angle;
        }
        (sign.Pin.Node.Active, sign.Pointer.Node.Active) = (isInView, !isInView);
        var half = HalfExtent(sign);
        sign.Root.Position = place + ClearOfCards(place + face, half);
        Take(sign.Root.Position + face, half);
        sign.Face.Position = face;
        (sign.Root.Node.Active, sign.Icon.Sprite, sign.Icon.Colour) = (true, marker.Icon ?? Dot, marker.Colour);

        // The words keep to the side that the arrow is not on.
        bool isPointingUp = MathF.Abs(Scalar.AngleBetween(angle, 0)) < 60;
        sign.Distance.Position = new(0, isPointingUp ? -WordsOffset : WordsOffset);
        var point = marker.Place;
        float gap =
            marker.Body is not { } body ? Vector3.Distance(from.NearestTo(point), point)
            : StrikingPoint?.Invoke(body.Thing) is { } striking ? Vector3.Distance(body.NearestTo(striking), striking)
            : Outline.Gap(from, body);
        sign.ShowDistance(marker.Caption, (int)(gap / UnitsPerMetre));
    }

    private void Show(Tag tag, MapMarker marker, Camera camera)
    {
        var (place, isInView) = OnScreen(camera, marker.Place);
        var icon = place + new Vector2(0, TagLift);
        bool isClear = ClearOfCards(icon, tag.Icon.Extent / 2).LengthSquared() < 1;
        tag.Root.Node.Active = isInView && isClear;
        tag.Root.Position = place;
        (tag.Icon.Sprite, tag.Icon.Colour) = (marker.Icon ?? Dot, marker.Colour);
    }

    /// <summary>
    /// The place on the edge of the open screen towards a point out of view, and the way on to it. Angles to the side and up
    /// are taken from where the camera looks, so that a turn brings the point in where its sign was.
    /// </summary>
    private (Vector2 Place, Vector2 Way) OnEdge(Sign sign, Vector3 point, Camera camera)
    {
        var (toPoint, look) = (point - camera.Node.Position, camera.Node.Forward);
        float across = Scalar.AngleBetween(look.Yaw(), toPoint.Yaw());
        if (MathF.Abs(across) > 180 - BehindSpread)
            across = MathF.CopySign(across, sign.Side);
        sign.Side = MathF.Sign(across) is var side and not 0 ? side : sign.Side;
        float up = Elevation(toPoint) - Elevation(look);

        float halfHigh = camera.FieldOfView / 2;
        float halfWide = MathF.Atan(MathF.Tan(halfHigh * Scalar.ToRadians) * camera.PixelSize.X / camera.PixelSize.Y);
        var half = Canvas.ScreenSize / 2;
        var way = new Vector2(across / (halfWide * Scalar.ToDegrees) * half.X, up / halfHigh * half.Y);

        var (least, most) = Open(HalfExtent(sign));
        float reach = MathF.Min(Reach(way.X, least.X, most.X), Reach(way.Y, least.Y, most.Y));
        return (way * reach, way);
    }

    /// <summary>How many times a step from the middle goes before it leaves the span.</summary>
    private static float Reach(float step, float least, float most) =>
        step > 0 ? most / step
        : step < 0 ? least / step
        : float.PositiveInfinity;

    private static float Elevation(Vector3 direction) =>
        MathF.Atan2(direction.Y, direction.XZ().Length()) * Scalar.ToDegrees;

    /// <summary>Half the size of a sign's icon and words, with a little room round them.</summary>
    private static Vector2 HalfExtent(Sign sign) =>
        new Vector2(MathF.Max(sign.Icon.Extent.X, sign.Distance.Extent.X), sign.Icon.Extent.Y + WordsOffset) / 2
        + new Vector2(SignPadding);

    /// <summary>
    /// The least move that takes a box, from the middle of the screen, clear of every card and of the signs before it;
    /// none if there is no room.
    /// </summary>
    private Vector2 ClearOfCards(Vector2 centre, Vector2 half)
    {
        var (middle, screen) = (Canvas.ScreenSize / 2, new Rect(0, 0, Canvas.ScreenSize.X, Canvas.ScreenSize.Y));
        return KeepClear.NearestClear(middle + centre, 2 * half, cards, screen) is { } clear
            ? clear - middle - centre
            : Vector2.Zero;
    }

    /// <summary>The signs after this one keep off it.</summary>
    private void Take(Vector2 centre, Vector2 half)
    {
        var middle = Canvas.ScreenSize / 2 + centre;
        cards.Add(Rect.Between(middle - half, middle + half));
    }

    /// <summary>
    /// The widgets of one sign. The root is on the point shown, and the face holds the icon and the words. Out of view,
    /// the pointer turns about the face towards the goal; in view, the pin points from the face at the goal. Unturned,
    /// both point up.
    /// </summary>
    public sealed record Sign(Widget Root, Widget Face, Picture Icon, Widget Pointer, Widget Pin, Label Distance)
    {
        private (string Caption, int Metres)? shown;

        /// <summary>The side of the screen, −1 or 1, on which it last waited for a goal behind.</summary>
        internal float Side { get; set; } = -1;

        internal void ShowDistance(string caption, int metres)
        {
            if (shown == (caption, metres))
                return;
            shown = (caption, metres);
            Distance.Text = string.Create(CultureInfo.InvariantCulture, $"{caption} {metres} m").TrimStart();
        }
    }

    /// <summary>A small sign: its root is on the point shown, with the icon above.</summary>
    public sealed record Tag(Widget Root, Picture Icon);
}
