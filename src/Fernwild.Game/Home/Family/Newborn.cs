/*
 * Holds a spawned creature still and small until its birth scene lets it go. The constructor
 * disables the creature, shrinks its model and adds this component to its node. FrameUpdate
 * changes nothing until ComeOut starts the clock, and then grows the model. EggControl makes the
 * calls in order, and ends with Release, which hands the creature back and destroys this
 * component.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Home.Family;

/// <summary>A child's first moments: curled up small, then stretching to its size with a first cry.</summary>
internal sealed class Newborn : Component, IFrameUpdate
{
    private const float CurledUp = 0.12f;
    private const float StretchSeconds = 0.7f;

    private readonly Creature child;
    private readonly Node model;
    /// <summary>
    /// Null until ComeOut. Null plus a step is still null, so the model stays curled up until then.
    /// </summary>
    private float? secondsOut;

    /// <summary>Takes charge of a child that has just been spawned, until <see cref="Release"/>.</summary>
    public Newborn(Node body)
    {
        (child, model) = (body.Require<Creature>(), body.Children[0]);
        child.Enabled = false;
        child.anm[AnimatorParameters.OnGround] = !child.CanSwim;
        child.body.IsKinematic = true;
        model.LocalScale = new(CurledUp);
        body.Find("Canvas")?.Active = false;
        body.Add(this);
    }

    public void Face(float heading) =>
        Node.Rotation = Rotations.Euler(0, child.anm[AnimatorParameters.Turn] = heading, 0);

    public void ComeOut()
    {
        secondsOut = 0;
        child.anm[AnimatorParameters.Idle] = child.RoarAniID;
        Node.Find("Canvas")?.Active = true;
    }

    /// <summary>
    /// Lets physics move the body and pull it down; Release turns gravity off again.
    /// </summary>
    public void Sink() => (child.body.IsKinematic, child.body.FeelsGravity) = (false, true);

    public void FrameUpdate()
    {
        // Grows along a smooth curve: at 0.35 of the 0.7 seconds the blend is 0.5, which gives a
        // scale of 0.12 + 0.88 / 2 = 0.56.
        if ((secondsOut += Clock.Step) is { } seconds)
            model.LocalScale = new(Scalar.Lerp(CurledUp, 1, Scalar.SmoothStep(0, StretchSeconds, seconds)));
    }

    public void Release()
    {
        // A birth can be cut short before ComeOut or halfway through the growth, so the full size
        // and the canvas are set here too.
        model.LocalScale = Vector3.One;
        Node.Find("Canvas")?.Active = true;
        child.anm[AnimatorParameters.Idle] = 0;
        (child.body.IsKinematic, child.body.FeelsGravity, child.Enabled, Enabled) = (false, false, true, false);
        Destroy();
    }
}
