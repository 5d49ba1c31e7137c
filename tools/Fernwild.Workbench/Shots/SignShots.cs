using Fernwild.Content.Quests;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Services.Quests;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>The goal sign on land and at sea: on a quarry near and far, off to each side and behind, and on a potion.</summary>
internal sealed class SignShots : IShotList
{
    public string Area => "signs";

    public void Take(Shoot shoot)
    {
        Hunt(shoot, "Spino", lookalike: "Dryo");
        Hunt(shoot, "Plesio", lookalike: "Came");
        Potion(shoot);
    }

    private static void Hunt(Shoot shoot, string species, string lookalike)
    {
        var game = shoot.Start(SceneNames.Game, species);
        game.Play(2);
        Staging.EmptyTheValley();
        var quarry = Begin(Deed.Defeat);
        Staging.EmptyTheValley();
        var target = Staging.Release(quarry, Staging.NearPlayer(0, 30));
        var others = (Creature[])
            [
                Staging.Release(lookalike, Staging.NearPlayer(8, 24)),
                Staging.Release(quarry, Staging.NearPlayer(-12, 40)),
            ];
        var (depth, heading) = (
            Pilot.Animal.Node.Position.Y - Staging.NearPlayer(0, 0).Y,
            Pilot.Animal.Node.Forward.Yaw()
        );

        // right, ahead and how far below the player, along its own axes
        foreach (
            var (name, place) in (ReadOnlySpan<(string, Vector3)>)
                [
                    ("near", new(2, 0, 10)),
                    ("far", new(10, 0, 120)),
                    ("left", new(-60, 0, 20)),
                    ("right", new(60, 0, 20)),
                    ("behind-left", new(-30, 0, -40)),
                    ("behind", new(0, 0, -40)),
                    ("below", new(0, 12, 25)),
                ]
        )
        {
            var point =
                Pilot.Animal.Node.Position + Rotations.Euler(0, heading, 0).Turn(new(place.X, -place.Y, place.Z));
            target.Node.Position = depth > 1 ? point : Staging.NearPlayer(place.X, place.Z);
            OrbitCamera.Required.Yaw = heading;
            game.Play(0.3f);
            shoot.Snap($"{species}-{name}");
            // Only the first picture has company, and the rest show where the sign of a lone quarry goes.
            foreach (var other in others)
                other.RemovePlayer();
            others = [];
        }
    }

    private static void Potion(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Game, "Steg");
        game.Play(2);
        Begin(Deed.Gather);
        game.Play(1);
        if (Stage.First<QuestCompass>()?.Target is not { } potion)
            return;
        potion.Position = Pilot.Animal.Node.Position + Pilot.Animal.Node.Forward * 1.5f;
        game.Play(0.3f);
        shoot.Snap("Steg-potion-at-feet");
    }

    /// <summary>Begins the first quest of the kind, and returns what it is about.</summary>
    private static string Begin(Deed deed)
    {
        var journal = QuestJournal.Required;
        var index = QuestChain.Current.Errands.ToList().FindIndex(errand => errand.Deed == deed);
        journal.Begin(journal.Quests[index]);
        UIMainScene.Instance?.SetQuestPoint(false);
        return QuestChain.Current.Errands[index].Subject;
    }
}
