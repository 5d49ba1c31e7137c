using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;

namespace Fernwild.Services.Cameras;

/// <summary>Carries its node round a target, always looking along <see cref="Yaw"/> and always above the ground.</summary>
public sealed class OrbitCamera : SceneSingleton<OrbitCamera>, IAfterAnimation
{
    // Shares of what is left that are made up in a tick. Height lags most, which hides the bob of a stride.
    private const float TurnEase = 0.35f;
    private const float FollowEase = 0.25f;
    private const float RiseEase = 0.12f;
    private const float RingEase = 0.15f;
    private const float SettleEase = 0.06f;

    private const float ClimbShare = 0.85f;
    private const float MostClimb = 25;

    private const float ShotSeconds = 1.2f;

    /// <summary>
    /// The share of the way that the camera is pushed down under a ceiling by which what it looks at goes down too. Under
    /// a swimmer at the surface, a camera that went on looking up at it showed the water over it, and put what lay a short
    /// dive below its jaws behind the skill bar.
    /// </summary>
    private const float DuckedLook = 0.35f;

    /// <summary>The highest that the view is centred, by distance. Any higher and a tall animal's feet leave the picture.</summary>
    private const float HighestEye = 0.24f;

    /// <summary>Extra height that lets a small animal be seen over the grass, and means little to a large one.</summary>
    private const float OverGrass = 0.7f;

    /// <summary>How far above its target the usual view aims, by distance, so that it takes in the skyline.</summary>
    private const float SkyShare = 0.14f;
    private const float GroundClearance = 1.2f;

    /// <summary>A target that gets this far ahead has been put somewhere else, and the camera cuts to it.</summary>
    private const float CutDistance = 60;

    /// <summary>Degrees in a tick by which a target must turn for the camera to notice.</summary>
    private const float TurnNoticed = 0.25f;

    /// <summary>A target that covers less than this share of the orbit's radius in a second turns on the spot.</summary>
    private const float OnTheSpotShare = 0.3f;

    private Vector3? focus;
    private float shownYaw;
    private OrbitRing shownRing;
    private float shownClimb;
    private float lift;
    private float duck;
    private CameraShot? lastShot;
    private float shotShare;
    private bool isSteeredRound;
    private float yawLeft;
    private float headingSeen;
    private Vector3 placeSeen;
    private readonly ClearView clearView = new();

    /// <summary>Setting it leaves the rings and the heading as they are, and the camera glides over.</summary>
    public Node? Target { get; set; }

    /// <summary>The heading of the view, in degrees.</summary>
    public float Yaw
    {
        get;
        set => field = Scalar.AngleBetween(0, value);
    }

    /// <summary>0 on the bottom ring, 0.5 on the middle one, 1 on the top one.</summary>
    public float Height
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 0.5f;

    /// <summary>A height that the camera keeps under, for as long as the ground allows.</summary>
    public float? Ceiling { get; set; }

    /// <summary>Degrees by which the whole orbit is tipped to look down.</summary>
    public float Tilt { get; set; }

    /// <summary>The factor on the size of the whole orbit.</summary>
    public float Room { get; set; } = 1;

    /// <summary>Added to the target's place, to make up for the camera's lag behind a fast one.</summary>
    public Vector3 Lead { get; set; }

    /// <summary>The top, the middle and the bottom ring.</summary>
    public OrbitRing[] Rings { get; } = new OrbitRing[3];

    /// <summary>While this is set the camera leaves its orbit for it.</summary>
    public CameraShot? Shot { get; set; }

    /// <summary>Whether the player has the camera in hand. A held camera never comes round by itself.</summary>
    public bool IsHeld { get; set; }

    /// <summary>After everything that moves the target.</summary>
    public override int Order => 100;

    /// <summary>Cuts to a view from behind a target, with rings that suit its size.</summary>
    /// <param name="size">The target's width, height and length in the world.</param>
    public void Follow(Node target, Vector3 size)
    {
        var span = MathF.Max(size.X, size.Z);
        var distance = 2 + span * 0.75f + size.Y * 0.9f;
        var eyeLevel = MathF.Min(size.Y, distance * HighestEye);
        Rings[0] = new(eyeLevel + distance * 1.05f, distance * 0.6f, Vectors.Up * size.Y * 0.6f);
        Rings[1] = new(
            eyeLevel + OverGrass + distance * 0.32f,
            distance * 0.95f,
            Vectors.Up * (eyeLevel + distance * SkyShare)
        );
        Rings[2] = new(size.Y * 0.3f, distance * 0.8f, Vectors.Up * eyeLevel);
        (Target, Yaw, focus) = (target, target.Forward.Yaw(), null);
    }

    public void AfterAnimation()
    {
        if (Target is not { IsDestroyed: false })
            return;

        Recentre(Target, isCut: focus is null);
        var centre = Ease(Target.Position + Lead, out var isCut);
        shownClimb = float.Lerp(shownClimb, ClimbAhead(centre) - Tilt, isCut ? 1 : SettleEase);
        var heading = Rotations.Euler(-shownClimb, shownYaw, 0);
        var aim = centre + heading.Turn(shownRing.LookOffset) * Room;
        var eye = centre + heading.Turn(new Vector3(0, shownRing.Height, -shownRing.Radius)) * Room;
        duck = float.Lerp(duck, Ceiling is { } ceiling ? MathF.Max(eye.Y - ceiling, 0) : 0, isCut ? 1 : FollowEase);
        eye.Y -= duck;
        aim.Y -= duck * DuckedLook;
        BlendInShot(ref eye, ref aim);

        if (Landscape.Instance?.Heights is { } ground)
        {
            // The camera climbs over a rise rather than closing in, and sinks back gently.
            var needed = 0f;
            for (var share = 1f; share > 0.4f; share -= 0.25f)
            {
                var point = Vector3.Lerp(aim, eye, share);
                needed = MathF.Max(needed, (ground.HeightAt(point) + GroundClearance * share - point.Y) / share);
            }
            lift = isCut ? needed : float.Lerp(lift, needed, needed > lift ? TurnEase : SettleEase);
            eye.Y = MathF.Max(eye.Y + lift, ground.HeightAt(eye) + GroundClearance);
        }
        eye = clearView.Keep(aim, eye, Target, isCut);

        Node.Position = eye;
        Node.LookAt(aim);
        Node.Get<Camera>()?.FocusDistance = Vector3.Distance(eye, aim);
    }

    /// <summary>A frame may be drawn before the scene's first tick.</summary>
    protected override void OnEnable()
    {
        AfterAnimation();
        focus = null;
    }

    /// <summary>
    /// A target that is steered round on the spot follows the camera a little behind. So the moment that nothing turns
    /// the camera any more, it is put back behind the target, and the view glides there: forward is then where the
    /// target is seen to face, even for a player who runs on at once. A target on the move has the camera to follow
    /// instead, and one that wheels round by itself leaves the camera where it is.
    /// </summary>
    private void Recentre(Node target, bool isCut)
    {
        var heading = target.Rotation.ToYaw();
        var speed = (target.Position - placeSeen).Flat().Length() / Clock.Step;
        var turnsOnTheSpot =
            MathF.Abs(Scalar.AngleBetween(headingSeen, heading)) > TurnNoticed
            && speed < OnTheSpotShare * Rings[1].Radius;
        (headingSeen, placeSeen) = (heading, target.Position);

        // Whatever turned the camera since the last tick, the stick or a drag, has it for this one.
        var isTurnedElsewhere = Yaw != yawLeft;
        if (isCut || IsHeld)
            isSteeredRound = false;
        else if (turnsOnTheSpot && isTurnedElsewhere)
            isSteeredRound = true;
        else if (isSteeredRound && !isTurnedElsewhere)
            (Yaw, isSteeredRound) = (heading, false);
        yawLeft = Yaw;
    }

    /// <summary>How many degrees to look up, so that a target on a hillside has more than grass in front of it.</summary>
    private float ClimbAhead(Vector3 centre)
    {
        if (Landscape.Instance?.Heights is not { } ground || centre.Y - ground.HeightAt(centre) > GroundClearance * 2)
            return 0;
        var ahead = Rotations.About(Vectors.Up, shownYaw).Turn(Vectors.Forward) * shownRing.Radius;
        var rise = ground.HeightAt(centre + ahead) - ground.HeightAt(centre - ahead);
        return Math.Clamp(MathF.Atan2(rise, 2 * shownRing.Radius) * Scalar.ToDegrees * ClimbShare, 0, MostClimb);
    }

    private Vector3 Ease(Vector3 target, out bool isCut)
    {
        var ring = OrbitRing.Between(Rings[2], Rings[1], Rings[0], Height);
        var last = focus ?? target;
        isCut = focus is null || Vector3.Distance(last, target) > CutDistance;
        if (isCut)
            (last, shownYaw, shownRing) = (target, Yaw, ring);

        shownYaw = Scalar.LerpAngle(shownYaw, Yaw, TurnEase);
        shownRing = new(
            float.Lerp(shownRing.Height, ring.Height, RingEase),
            float.Lerp(shownRing.Radius, ring.Radius, RingEase),
            Vector3.Lerp(shownRing.LookOffset, ring.LookOffset, RingEase)
        );
        focus = last + (target - last) * new Vector3(FollowEase, RiseEase, FollowEase);
        return focus.Value;
    }

    private void BlendInShot(ref Vector3 eye, ref Vector3 aim)
    {
        lastShot = Shot ?? lastShot;
        shotShare = Scalar.Approach(shotShare, Shot is null ? 0 : 1, Clock.Step / ShotSeconds);
        if (lastShot is null)
            return;
        var share = Scalar.SmoothStep(0, 1, shotShare);
        eye = Vector3.Lerp(eye, lastShot.Subject.Position + lastShot.Offset, share);
        aim = Vector3.Lerp(aim, lastShot.Subject.Position + lastShot.LookOffset, share);
    }
}
