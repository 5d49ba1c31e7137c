/*
 * Takes four pictures per species in one unbroken game: the start, the portal, the loot and a prop
 * breaking. Later stages use what earlier ones left: the spot found for the portal picture serves
 * the loot too, and the pilot then runs into a prop spawned for the loot picture. Distances
 * include the species' reach, so that small and large animals both have room.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Rpg.Treasure;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Portals;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>What lies about the valley: the view from the start, the loot, the props whole and breaking, and the portal.</summary>
internal sealed class TreasureShots : IShotList
{
    public string Area => "treasure";

    public void Take(Shoot shoot)
    {
        foreach (var species in (string[])["Rex", "Comp", "Brach", "Mosa"])
            TakeAs(shoot, species);
    }

    private static void TakeAs(Shoot shoot, string species)
    {
        var game = shoot.Start(SceneNames.Game, species);
        var pilot = new Pilot(game);
        float reach = Stature.Of(species).Reach;
        Staging.EmptyTheValley();
        game.Play(1);
        shoot.Snap($"{species}-start");

        var portal = Stage.All<PortalControl>()[0];
        var back = portal.SpawnPoints[0].Position + portal.Node.Forward * reach;
        Staging.MovePlayer(back, heading: (-portal.Node.Forward).Yaw());
        OrbitCamera.Required.Yaw += 20;
        game.Play(2);
        shoot.Snap($"{species}-portal");

        Staging.MovePlayer(back, heading: 180);
        game.Play(1);
        // Items whose drop is not a Template, or is null, are left out by OfType.
        Template[] loot =
        [
            Assets.Load<Template>(Loot.Coin),
            .. ItemDefinition.dict.Values.Select(item => item.drop).OfType<Template>(),
        ];
        // Even indices go left and odd ones right, each pair 3 further out, as i / 2 is a
        // whole-number division. With a reach of 10, the first three lie at -7, 7 and -10 across,
        // and 3, 4 and 5 ahead.
        foreach (var (i, drop) in loot.Index())
            drop.Spawn(
                Staging.NearPlayer((i % 2 * 2 - 1) * (reach * 0.3f + 4 + i / 2 * 3), reach * 0.3f + i) + Vectors.Up * 2
            );
        string[] things = [Breakables.Logs, Breakables.Bones, Breakables.Cairn, Pickups.Box, Breakables.Coral];
        // The five things stand in a row at -22, -11, 0, 11 and 22 across. Select is lazy, and
        // ToList is what makes them spawn here, once.
        var placed = things
            .Select((path, i) => Assets.Load<Template>(path).Spawn(Staging.NearPlayer((i - 2) * 11, reach + 14)))
            .ToList();
        game.Play(1);
        shoot.Snap($"{species}-loot");

        // Index 1 is the Bones, by the order of things above; reordering that array changes what
        // gets broken.
        pilot.Keep(() => pilot.SteerTo(placed[1].Position), until: () => placed[1].IsDestroyed);
        game.Play(0.3f);
        shoot.Snap($"{species}-break");
    }
}
