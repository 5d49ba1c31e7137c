/*
 * Picks the search by diet: carcasses for meat eaters, leaves for browsers, grass for the other
 * herbivores. The result goes back to PlayerInput as a yes or no, while the place to eat is left
 * in the creature's posTGT, where PlayerInput's Eat looks for it.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Creatures.Control;

/// <summary>Looks for something that the player's animal can eat where it stands: a carcass, grass or a tree.</summary>
internal sealed class PlayerFood(Creature self)
{
    private const float CarcassReach = 5;
    private const float TreeSight = 50;
    private const int FanHalfAngle = 30;
    private const int FanStep = 2;

    /// <param name="isEat">Whether the animal means to eat now, or only wants to know if it could.</param>
    public bool FindPlayerFood(bool isEat)
    {
        // A mere question leaves the goal alone only in the carcass search. Grass and a sighted
        // tree set posTGT even when isEat is false.
        if (!self.Herbivorous)
            return FindCarcass(isEat);
        if (self.main.T is not { } terrain)
        {
            self.ClearGoal();
            return false;
        }
        if (!self.IsBrowser)
            return FindGrass(terrain);
        return isEat ? ReachLeaves() : SightTree();
    }

    private bool FindCarcass(bool isEat)
    {
        // Takes the first carcass within reach in list order, not the nearest. With a boxscale.Z
        // of 3, reach is 8 from the head to the carcass's position.
        foreach (var carcass in self.main.deadList)
        {
            if (
                !carcass.IsDead
                || Vector3.Distance(carcass.Position, self.Head.Position) > self.boxscale.Z + CarcassReach
            )
                continue;
            if (isEat)
                (self.objTGT, self.posTGT) = (carcass.Node, carcass.Centre);
            return true;
        }
        return false;
    }

    private bool FindGrass(Landscape terrain)
    {
        var position = self.Position;
        var cell = self.main.GrassCellAt(terrain, position);
        if (terrain.Details.Density(self.EatLayer, (int)cell.X, (int)cell.Y) < 1)
            return false;
        // Grass is no object, so a target left from an earlier goal is dropped and only the spot
        // on the ground remains.
        self.objTGT = null;
        self.posTGT = position with { Y = terrain.Heights.HeightAt(position.X, position.Z) };
        return true;
    }

    private bool ReachLeaves()
    {
        // Any tree collider that touches this sphere around the head will do; the animal then eats
        // where its head is.
        float reach = self.withersSize + self.main.TreeAddSize;
        if (!PhysicsWorld.Current.AnyInSphere(self.Head.Position, reach, self.main.treeLayer))
            return false;
        self.posTGT = self.Head.Position;
        return true;
    }

    private bool SightTree()
    {
        var eye = self.Position + Vectors.Up * (self.withersSize / 2);
        float heading = self.Yaw;
        // Sweeps 30 lines, from -30 to 28 degrees off the heading, and stops at the first that
        // meets a tree, even if a later one would meet a closer tree.
        for (int angle = -FanHalfAngle; angle < FanHalfAngle; angle += FanStep)
        {
            var far = eye + Rotations.Euler(0, heading + angle, 0).Turn(Vectors.Forward) * TreeSight;
            if (PhysicsWorld.Current.CastLine(far, eye, out var hit, self.main.treeLayer))
            {
                (self.behavior, self.posTGT) = (Behaviors.ToFood, hit.Point);
                return true;
            }
        }
        self.ClearGoal();
        return false;
    }
}
