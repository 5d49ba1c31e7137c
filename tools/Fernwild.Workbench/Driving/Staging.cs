using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Spawning;
using Fernwild.Services.Cameras;

namespace Fernwild.Workbench.Driving;

/// <summary>Arranges the game scene for a test or a picture.</summary>
public static class Staging
{
    /// <summary>Takes every wild animal away, and lets no more come.</summary>
    public static void EmptyTheValley()
    {
        foreach (var animal in Manager.Required.creaturesList.Where(animal => animal.IsWild).ToList())
            animal.RemovePlayer();
        SpawnManager.Required.CancelScheduled();
        SpawnManager.Required.Node.Active = false;
    }

    /// <summary>The ground at an offset from the player, along the player's own right and forward.</summary>
    public static Vector3 NearPlayer(float right, float ahead)
    {
        var player = Pilot.Animal.Node;
        var point = player.Position + Rotations.Euler(0, player.Forward.Yaw(), 0).Turn(new Vector3(right, 0, ahead));
        return ValleyLand.GroundAt(point.X, point.Z);
    }

    /// <summary>Puts down a wild animal that wants for nothing, and that lives whether or not it is seen.</summary>
    public static Creature Release(string species, Vector3 place, float heading = 0)
    {
        var animal = SpawnManager.Required.Spawn(new DinosState { DinoName = species }, place);
        animal.Node.Rotation = Rotations.Euler(0, heading, 0);
        animal.anm[AnimatorParameters.Turn] = heading;
        animal.IsAlwaysVisible = true;
        return animal;
    }

    public static void MovePlayer(Vector3 place, float heading = 0)
    {
        Pilot.Animal.Node.SetLocal(place, Rotations.Euler(0, heading, 0));
        Pilot.Animal.anm[AnimatorParameters.Turn] = OrbitCamera.Required.Yaw = heading;
    }
}
