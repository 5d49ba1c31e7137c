using Fernwild.Content.Creatures;
using Fernwild.Content.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>Each skill at work on wild animals, cast by the smallest and the largest, in the air and under water.</summary>
internal sealed class SkillShots : IShotList
{
    private const float ViewTurn = -40;

    public string Area => "skills";

    public void Take(Shoot shoot)
    {
        foreach (var species in (string[])["Rex", "Comp", "Brach", "Ptera", "Mosa"])
        {
            if (StatsCatalog.Living.Any(stats => stats.Name == species))
                TakeAs(shoot, species);
        }
    }

    private static void TakeAs(Shoot shoot, string species)
    {
        var game = shoot.Start(SceneNames.Game, species);
        bool swims = Pilot.Animal.CanSwim;
        float reach = Stature.Of(species).Reach;
        var place = swims ? ValleyMap.SwimmerStart : ValleyMap.Start + Vectors.Up * (Pilot.Animal.CanFly ? 25 : 0);

        void Show(string skill, float gap, params float[] pauses)
        {
            string name = $"{species}-{skill.Replace(" ", "")}";
            if (!shoot.Wants(name))
                return;
            Staging.MovePlayer(place);
            Staging.EmptyTheValley();
            game.Play(Pilot.Animal.CanFly ? 0.1f : 0.5f);
            OrbitCamera.Required.Yaw = ViewTurn;
            var foe = Release(swims ? "Dunk" : "Dilo", 2, reach + gap, 200);
            Release(swims ? "Ichthy" : "Tric", -reach - 8, reach * 0.6f + 4, 120);
            game.Play(0.3f);
            game.Cast(skill);
            if (skill == "Shield")
            {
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
            return Staging.Release(animal, swims ? ground.WithY(place.Y) : ground, heading);
        }

        Show("Fireball", 30, 0.26f, 0.34f);
        Show("Water Jet", 20, 1);
        Show("Freeze", 10, 0.3f, 1.5f);
        Show("Ice Arrows", 10, 1.6f);
        Show("Shield", 10, 0.12f);
        Show("Teleport", 30, 2.2f, 1);
    }
}
