/*
 * Makes the complete table for a frilled charger from its name and walking force. The idle and
 * attack actions and the running rows stand apart from Family because Proto, with other state
 * names, puts them in rows of its own. Those actions play Growl, Slip and Sniff by name, so a
 * species that replaces the sound list has to supply all three.
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>The family table of the frilled chargers: Styra and Tric, and what little Proto shares with them.</summary>
internal static class HornedFaces
{
    /// <summary>
    /// Serves both B idles of the family, and IdleD of Proto.
    /// </summary>
    public static readonly StepAction Threaten = All(Play("Growl", 2), Play("Slip", 3));

    public static readonly StepAction Stamp = All(Play("Growl", 2), Step(5, 6), Play("Sniff", 9));

    public static readonly StepAction Snort = All(Play("Sniff", 1), Play("Growl", 4), Step(9, 11));

    /// <summary>
    /// Strikes without any push, so unlike the running attacks it adds no charge of its own.
    /// </summary>
    public static readonly StepAction Gore = All(Attack, Play("Growl", 2), Step(5, 6));

    /// <summary>Running and charging. The second charge ends in a skid.</summary>
    public static StateRow[] Runs(float force)
    {
        // The lean is outside Wild, so the player's animal leans too, but only the wild one gets
        // the push.
        var running = All(Quadrupeds.RunLean, Wild(Forward(force)));
        return
        [
            Row("Run", running, Step(3, 6)),
            Row("RunGrowl", running, Play("Growl", 2), Step(3, 6)),
            Row("RunAtk1", running, Attack, Play("Growl", 2), Step(3, 6)),
            Row("RunAtk2", Before(0.5), running, Attack, Play("Growl", 2), Play("Slip", 6)),
        ];
    }

    /// <summary>
    /// The walking force drives the walks and forward steps only; the runs stay at 100 and the
    /// backward steps at 10. In the StepAtk row the wild animal is pushed up to 0.3 and settles
    /// after it, so both limits have to change together or the two will overlap or leave a gap.
    /// Strafes are the crossed kind, whose sign changes meaning with the stance.
    /// </summary>
    public static SpeciesRules Family(string name, float walkForce) =>
        new()
        {
            Name = name,
            Prefix = name,
            BodyPlan = IkType.Quad,
            Bending = new(MaxX: 55),
            Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
            Medium = new LandMedium(),
            Feet = FootRules.FourLegs(offset: -0.5f),
            PainClips = Numbered(name, 1, 2, 3, 4),
            Control = new LandControlRules(),
            States =
            [
                .. Quadrupeds.TwoStances,
                .. Quadrupeds.Walks(walkForce),
                .. Quadrupeds.Steps(walkForce),
                Row("ToEatA, ToEatC, ToIdle2C", Wild(Forward(walkForce)), Step(9)),
                .. Runs(100),
                Row(
                    "StepAtk1, StepAtk2",
                    Quadrupeds.RunLean,
                    Wild(During(UpTo(0.3), Forward(100)), During(After(0.3), Settle)),
                    Attack,
                    Play("Growl", 2),
                    Step(3, 6)
                ),
                Row("Step1-, Step2-, ToSit1, ToIdle1C, ToIdle1D", Wild(Back(10)), Step(9)),
                .. Quadrupeds.CrossedStrafes,
                .. Grazing.Rows,
                .. Quadrupeds.Resting,
                Row("Idle1B, Idle2B", Threaten),
                Row("Idle1C", Stamp),
                Row("Idle1D", Snort),
                Row("Idle2C", Reset, Play("Sniff", 1)),
                Row("IdleAtk1, IdleAtk2", Gore),
            ],
            Bends = Quadrupeds.LeaningBends(Quadrupeds.LongTailBend, Quadrupeds.ShortNeckBend),
            Sounds =
            [
                Quadrupeds.StepSound,
                Quadrupeds.DieSound with
                {
                    Pitch = new(1.5f, 1.75f),
                },
                Quadrupeds.Growl(Numbered(name, 1, 2, 3, 4)),
                Grazing.ChewSound,
                Grazing.ReposeSound with
                {
                    Pitch = new(1.5f, 1.75f),
                },
                Voice("Sniff", new(1.2f, 1.5f), 0.25f, "Sniff2"),
                Thud("Slip", new(1, 1.25f), 0.5f, "Slip", "Largesplash"),
            ],
        };
}
