/*
 * Drives the animator of the model on a card. Perform starts a trick and schedules its end, Rest
 * returns the animal to standing or swimming, and Fidget plays an idle every eight seconds until
 * the next trick. The trick in progress also steers FrameUpdate, which lifts a flyer and lets it
 * sink, and Velocity, which gives a runner its pace.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Sound;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Screens.Catalogue;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>Has a card's animal greet the reader, do the tricks that it is asked for, and look about in between.</summary>
internal sealed class Performer(DisplayModel animal, AudioSource voice) : Component, IFrameUpdate
{
    private const float GreetAfterSeconds = 0.5f;
    private const float AskingSeconds = 0.6f;
    private const float LongTrickSeconds = 4;
    private const float RestSeconds = 8;
    private const float SecondsToRise = 0.6f;
    private const float FlyingHeight = 2;

    /// <summary>A flyer draws back as it rises, so that its wings stay in the picture.</summary>
    private const float FlyingSize = 0.75f;

    /// <summary>
    /// Flight is measured from this spot in each frame, so the offsets never add up.
    /// </summary>
    private readonly Vector3 place = animal.Node.LocalPosition;
    private Trick? trick;
    /// <summary>
    /// Runs evenly from 0 on the ground to 1 aloft. Rest leaves it alone, so a flyer glides down
    /// when its trick ends.
    /// </summary>
    private float rise;

    /// <summary>How fast it would be going. Gaits play at the pace at which their node really travels.</summary>
    public Vector3 Velocity =>
        trick == Trick.Run ? animal.Node.Forward * animal.Rules.RunForce * Node.Scale.Z / 4 : Vector3.Zero;

    /// <summary>
    /// Decides which buttons a card offers. Calling and eating fall to the last case, so any
    /// species can do them.
    /// </summary>
    public static bool Knows(string species, Trick trick)
    {
        var stats = StatsCatalog.Get(species);
        var swims = DisplayModel.IsShownSwimming(species);
        return trick switch
        {
            Trick.Run => !swims && !stats.Has(Traits.Flies),
            Trick.Swim => swims,
            Trick.Fly => stats.Has(Traits.Flies),
            Trick.Attack => stats.CanAttack,
            _ => true,
        };
    }

    public void Perform(Trick wanted)
    {
        // Timers of the last trick must go first, or its Rest would cut this one short. Rest also
        // clears the trick, so the new one is set after it.
        CancelScheduled();
        Rest();
        trick = wanted;
        var animator = animal.Animator;
        animator[Idle] = wanted switch
        {
            Trick.Call => animal.Rules.RoarId,
            Trick.Eat => animal.Rules.Idles.Eat,
            _ => 0,
        };
        animator[Move] = wanted is Trick.Run or Trick.Swim ? Pace.Run : Pace.Stop;
        animator[Attack] = wanted == Trick.Attack;
        // Can only clear the flag: a swimmer, already off the ground, stays so.
        animator[OnGround] &= wanted != Trick.Fly;
        if (wanted is Trick.Call or Trick.Attack && Node.Get<DinoIdle>() is null)
            voice.PlayOnce(Sounds.Get(animal.Rules.Name + (wanted == Trick.Call ? 1 : 2)));

        // Calls and attacks are asked for briefly, and other tricks are held for 4 seconds. Both
        // end well before the first fidget at 8.
        After(wanted is Trick.Call or Trick.Attack ? AskingSeconds : LongTrickSeconds, Rest);
        Every(RestSeconds, RestSeconds, Fidget);
    }

    public void FrameUpdate()
    {
        rise = Scalar.Approach(rise, trick == Trick.Fly ? 1 : 0, Clock.Step / SecondsToRise);
        var aloft = Scalar.SmoothStep(0, 1, rise);
        // Dividing by the scale cancels it out: at a scale of 0.5, a full rise adds 4 to the local
        // height.
        animal.Node.LocalPosition = place + Vectors.Up * aloft * FlyingHeight / Node.Scale.Y;
        animal.Node.LocalScale = new(Scalar.Lerp(1, FlyingSize, aloft));
    }

    protected override void OnStart() => After(GreetAfterSeconds, () => Perform(Trick.Call));

    private void Fidget()
    {
        // A swimmer's third idle is to hide in its shell.
        var idles = animal.Rules.Idles;
        // Picks the first idle for swimmers and for animals without a third, and otherwise either
        // one with even chances.
        animal.Animator[Idle] = animal.Swims || idles.Idle3 == 0 || Rng.Value < 0.5f ? idles.Idle1 : idles.Idle3;
        After(AskingSeconds, Rest);
    }

    private void Rest()
    {
        var animator = animal.Animator;
        (animator[Idle], animator[Move], animator[Attack], animator[OnGround]) = (0, Pace.Stop, false, !animal.Swims);
        trick = null;
    }
}
