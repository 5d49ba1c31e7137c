/*
 * Builds the rules of animals that can travel either end first, with OnInvert telling which. That
 * flag picks the way a dart pushes, flips the sign of spineY after a step, and sets the angle to
 * which TurnAbout swings the skeleton before the bends are applied.
 */
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Media;
using Fernwild.Game.Species.Sounds;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>The family table of Came and Ammo, which jet along shell first and turn about to use their arms.</summary>
internal static class ShelledSquid
{
    private const float DartForce = 60;

    /// <summary>
    /// Pushes along the heading, or against it while inverted. IdleC runs it only in water and
    /// before 0.4.
    /// </summary>
    private static readonly StepAction Dart = new Effect(c => c.Move(c.OnInvert ? -c.Ahead : c.Ahead, DartForce));

    /// <summary>
    /// The caller supplies the sound rows, while the pain clips are numbered from Ammo whatever the
    /// name. The tentacles exaggerate the curve: a SpineY of 5 turns them by 20.
    /// </summary>
    public static SpeciesRules Family(string name, params SoundRow[] sounds) =>
        new()
        {
            Name = name,
            Prefix = name,
            BodyPlan = IkType.None,
            Bending = Swimmers.Bending(60, 30),
            Idles = new(1, 2, 3, 0, Eat: 4, Drink: 0, Sleep: 5),
            BeforeBrain = EndJump,
            Medium = new JetMedium(new(Back: 25, Ahead: 25, Turning: 25, Fast: 50), airDrag: 0.5f),
            Axis = BoneAxis.Down("Root"),
            Feet = FootRules.None,
            PainClips = Numbered("Ammo", 1, 2, 3),
            States =
            [
                Row("Die, DieGround", Reset, Dying(Play("Die", 2))),
                Row("Swim, Swim-", Play("Swim", 5)),
                Row("SwimFast", Play("Swim", 5, 10)),
                Row("Atk", Attack, Play("Atk", 5), Play("Swim", 10)),
                Row("IdleC", When(c => c.IsInWater, During(Before(0.4f), Dart)), Play("Atk", 5), Play("Swim", 10)),
                Swimmers.Stranded(All(Reset, Forward(40))),
                Row("Eat", Play("Atk", 1)),
                Row("ToHide, ToHide-", Reset),
                Row("Die-", Revive, Play("Atk", 1)),
            ],
            AfterStep = When(c => c.OnInvert, new Effect(c => c.spineY = -c.spineY)),
            BeforeBends = new Effect(TurnAbout),
            Bends = new(
                [
                    Swimmers.Tilt(banking: 2),
                    Bend(["Body"], a => Euler(0, 0, -a.SpineX)),
                    Bend(["Tentacles"], a => Euler(4 * a.SpineY, 0, -2 * a.SpineX)),
                    Bend(Chain("Right", 0, 8), a => Euler(0, -a.SpineY, -a.SpineX)),
                    Bend(Chain("Left", 0, 8), a => Euler(a.SpineY, 0, -a.SpineX)),
                ],
                Jaw: null
            ),
            Sounds = sounds,
        };

    /// <summary>The sound of its jet, which is lower than a fin's stroke.</summary>
    public static SoundRow Jets(string inShallows, string stranded) =>
        Strokes(inShallows, stranded) with
        {
            Pitch = new(0.5f, 0.75f),
        };

    /// <summary>Swings the whole skeleton round the animal's upright axis, by up to half a turn.</summary>
    private static void TurnAbout(SpeciesCreature creature)
    {
        // The angle is kept on the creature, so it eases from call to call: with a share of 0.25
        // it goes from 0 to 45, then to 78.75.
        creature.reverse = Scalar.Lerp(creature.reverse, creature.OnInvert ? 180 : 0, creature.Ang_T);
        var (turn, centre, root) = (Euler(0, creature.reverse, 0), creature.Node.Position, creature.AxisBone);
        // Turns the root's offset from the node, not its position in the world, so the skeleton
        // circles the animal's centre.
        root.Position = centre + turn.Turn(root.Position - centre);
        // The turn multiplies from the left to act about the upright axis; on the right it would
        // act about the bone's own tilted axes.
        root.Rotation = turn * root.Rotation;
    }
}
