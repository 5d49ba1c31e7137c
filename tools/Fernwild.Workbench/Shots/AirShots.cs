/*
 * Flies each flyer through one continuous flight and takes pictures on the way, then takes one of
 * the valley with its wild animals. Each step goes on from where the last one left the animal, so
 * their order matters.
 */
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>A flight of each flyer, from the starting meadow over the lake and down again.</summary>
internal sealed class AirShots : IShotList
{
    public string Area => "air";

    public void Take(Shoot shoot)
    {
        foreach (var species in (string[])["Ptera", "Quet", "Dimo"])
        {
            var game = shoot.Start(SceneNames.Game, species);
            var pilot = new Pilot(game);
            // The picture is taken before the keys are let go, so it shows the animal still doing
            // what they ask.
            void Fly(string name, float seconds, params Key[] keys)
            {
                Array.ForEach(keys, key => pilot.Set(key, true));
                game.Play(seconds);
                shoot.Snap($"{species}-{name}");
                pilot.LetGo();
            }

            Fly("stand", 3);
            Staging.EmptyTheValley();
            Fly("run", 1.5f, Key.W);
            Fly("climb", 2.6f, Key.W, Key.T);
            Fly("flap", 3, Key.W);
            game.Tap(Key.B);
            Fly("glide", 3);
            Fly("bank", 1.2f, Key.W, Key.D);
            Fly("hover", 2);
            Fly("dive", 1.2f, Key.W, Key.G);

            Staging.MovePlayer(ValleyMap.Start + Vectors.Up * 8);
            // G is held until the animal touches down rather than for a set time, so "land" is
            // taken just after contact.
            pilot.Keep(() => pilot.Set(Key.G, true), until: () => Pilot.Animal.IsOnGround);
            Fly("land", 0.3f);
            var prey = Staging.Release("Comp", Staging.NearPlayer(2, 20), heading: 90);
            // Attacks until the prey has been hit, so that the next picture falls right after a
            // strike.
            pilot.Keep(() => pilot.Attack(prey), until: () => prey.lastHit > 0);
            Fly("attack", 0.06f, Key.F);

            Staging.MovePlayer(ValleyMap.Lake.Ground.WithY(ValleyMap.WaterLevel + 30));
            game.Play(0.5f);
            // Health runs out 30 above the lake, so the same death gives both the fall and the
            // floating body.
            Pilot.Animal.Health = 0;
            Fly("fall", 0.8f);
            Fly("afloat", 3);
        }

        // A new game, in which the valley is not emptied, with 25 seconds for its animals to move
        // about.
        shoot.Start(SceneNames.Game, "Rap").Play(25);
        shoot.Snap("wild");
    }
}
