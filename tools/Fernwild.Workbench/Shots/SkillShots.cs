/*
 * Casts six skills as each of five species at freshly released animals, and photographs them at
 * set moments after the cast. TakeAs starts one game per species and settles from CanSwim and
 * CanFly which animals to release and at what height. Its local Show stages a single skill: it
 * moves the player back to the same place, empties the valley, releases a foe and a bystander,
 * casts, and clears up again for the next.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>Each skill at work on wild animals, cast by the smallest and the largest, in the air and under water.</summary>
internal sealed class SkillShots : IShotList
{
    /// <summary>The Rex is seen from behind, as in play, and the others from this far round.</summary>
    private const float ViewTurn = -40;

    public string Area => "skills";

    public void Take(Shoot shoot)
    {
        foreach (var species in (string[])["Rex", "Comp", "Brach", "Ptera", "Mosa"])
            TakeAs(shoot, species);
    }

    private static void TakeAs(Shoot shoot, string species)
    {
        var game = shoot.Start(SceneNames.Game, species);
        var (swims, flies) = (Pilot.Animal.CanSwim, Pilot.Animal.CanFly);
        // Swimming is asked about first, so a species that could both swim and fly would get the
        // company, and the place, of a swimmer.
        var (hunter, bystander) =
            swims ? ("Dunk", "Ichthy")
            : flies ? ("Quet", "Dimo")
            : ("Dilo", "Tric");
        float reach = Stature.Of(species).Reach;
        var place = swims ? ValleyMap.SwimmerStart : ValleyMap.Start + Vectors.Up * (flies ? 25 : 0);

        void Show(string skill, float gap, params float[] pauses)
        {
            // "Water Jet" cast by the Rex becomes Rex-WaterJet, and its picture Rex-WaterJet-1.
            string name = $"{species}-{skill.Replace(" ", "")}";
            if (!shoot.Wants(name))
                return;
            Staging.MovePlayer(place);
            Staging.EmptyTheValley();
            game.Play(flies ? 0.1f : 0.5f);
            OrbitCamera.Required.Yaw = species == "Rex" ? 0 : ViewTurn;
            // Distances grow with the caster's reach. With a reach of 10 and a gap of 30, the foe
            // stands 7 to the right and 40 ahead, and the bystander 18 to the left and 10 ahead.
            var foe = Release(hunter, reach * 0.7f, reach + gap, 200);
            Release(bystander, -reach - 8, reach * 0.6f + 4, 120);
            game.Play(0.3f);
            game.Cast(skill);
            if (skill == "Shield")
            {
                // The foe is set on the player so that something strikes the shield. The wait ends
                // at the first hit or after 6 seconds, and the pictures below follow in either
                // case.
                foe.AddPlayerToTarget();
                game.Play(1);
                shoot.Snap($"{name}-up");
                game.PlayUntil(() => Pilot.Animal.lastHit > 0, 6);
            }
            if (skill == "Teleport")
            {
                game.Play(0.5f);
                shoot.Snap($"{name}-map");
                game.ClickMapAt((swims ? ValleyMap.Reef : ValleyMap.Mesa).Ground);
            }
            // Pauses add up, each counted from the picture before: the Fireball's 0.14 and 0.6 put
            // its second picture 0.74 seconds of play after the cast.
            foreach (var (i, pause) in pauses.Index())
            {
                game.Play(pause);
                shoot.Snap($"{name}-{i + 1}");
            }
            Staging.EmptyTheValley();
            game.Play(8);
        }

        Creature Release(string animal, float right, float ahead, float heading)
        {
            var ground = Staging.NearPlayer(right, ahead);
            // For swimmers and flyers the ground's height is replaced by that of the caster's
            // starting place, so that the animals are level with it.
            return Staging.Release(animal, swims || flies ? ground.WithY(place.Y) : ground, heading);
        }

        Show("Fireball", 30, 0.14f, 0.6f);
        Show("Water Jet", 20, 1);
        Show("Freeze", 10, 0.3f, 1.5f);
        Show("Ice Arrows", 10, 1.6f);
        Show("Shield", 10, 0.12f);
        Show("Teleport", 30, 2.2f, 1);
    }
}
