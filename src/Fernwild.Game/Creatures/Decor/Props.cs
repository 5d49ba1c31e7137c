/*
 * Breaks a prop once when a collider on the player's layer enters its trigger. The trigger leads
 * to Damage, which plays the sound and effect, may scatter the meshes as loose bodies, then
 * destroys the node and sends its message. Scattered pieces outlive the prop because they leave
 * its tree first, and each removes itself later.
 */
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Messages;

namespace Fernwild.Game.Creatures.Decor;

/// <summary>A piece of scenery that breaks when the player runs into its trigger.</summary>
public sealed class Props : Component, ITriggerEnter
{
    private const float Density = 2.75f;
    private const float PieceAngularDrag = 0.6f;
    private const float PieceFriction = 0.6f;
    private const float PieceSeconds = 5;
    private const float ForcePerStrength = 80;

    /// <summary>Radians a second. The blow is always enough to spin a piece as fast as it can go.</summary>
    private const float FastestSpin = 7;

    public AudioClip? CollisionSound { get; init; }

    /// <summary>Whether its meshes fly apart, or it merely vanishes.</summary>
    public bool IsDetachChild { get; init; }
    public float DefaultStrength { get; init; } = 5;
    public float DefaultDrag { get; init; } = 0.9f;

    public void OnTriggerEnter(Collider other)
    {
        if (Enabled && other.Node.Layer == Layers.Player)
            Damage();
    }

    public void Damage()
    {
        // Several parts of the body may reach it in one step.
        Enabled = false;
        AudioManager.Instance?.PlaySound(CollisionSound);
        Feedback.SpawnEffect(Node.Position, "Effect/InteractEffect");
        // Must come before the node is destroyed, or the pieces still parented to it would go too.
        if (IsDetachChild)
            DetachChild();
        Node.Destroy();
        Node.Get<MessageSender>()?.Send(0);
    }

    private static void ImpactForce(RigidBody body, Vector3 direction, float strength)
    {
        // The part that grows with mass keeps heavy pieces rising; the constant favours light
        // ones. A mass of 2 gives 2.3 to 3.7, before strength and the force factor multiply it.
        var lift = Vectors.Up * (Rng.Float(0.3f, 1) * body.Mass + 1.7f);
        body.Push((direction + lift) * strength * ForcePerStrength, PushMode.Force);
        // The axis lies within about 20 degrees of a right angle to the flight, so pieces tumble
        // roughly along their way, each a little differently.
        body.Spin = Rotations.About(Vectors.Up, Rng.Int(-20, 20) + 90).Turn(direction) * FastestSpin;
    }

    private void DetachChild()
    {
        foreach (var view in UnparentChildren())
        {
            var piece = view.Node;
            var body = piece.Get<RigidBody>()
                ?? piece.Add(new RigidBody { FeelsGravity = true, Friction = PieceFriction });
            // Only a piece without a collider gets a box fitted to its mesh and a mass from that
            // box's world volume; one that has a collider keeps its body's mass.
            if (piece.Get<Collider>() is null)
            {
                var box = Shape.Box(view.Mesh.Bounds.HalfSize * 2, view.Mesh.Bounds.Centre);
                body.Mass =
                    Density * piece.Add(new Collider { Shape = box, Ignores = Player.player }).WorldShape.Volume;
            }
            (body.Drag, body.AngularDrag) = (DefaultDrag, PieceAngularDrag);
            ImpactForce(body, (piece.Position - Node.Position).Unit(), DefaultStrength);
            // The random extra keeps the pieces from all vanishing together.
            piece.Destroy(PieceSeconds + Rng.Value);
        }
    }

    private List<MeshView> UnparentChildren()
    {
        // Collected into a list first, since unparenting changes the tree being searched.
        List<MeshView> pieces = [.. Node.AllBelow<MeshView>()];
        foreach (var piece in pieces)
            piece.Node.SetParent(null, keepWorldPose: true);
        return pieces;
    }
}
