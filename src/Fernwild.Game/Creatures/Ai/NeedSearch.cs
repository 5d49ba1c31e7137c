using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Creatures.Ai;

/// <summary>Finds a thirsty or hungry creature a shore, a tree, some grass, a carcass or its prey.</summary>
internal sealed class NeedSearch(Creature self)
{
    private const int WaterSweepStep = 15;
    private const float TreeSight = 50;

    /// <summary>Water is shallow enough to drink from where there is ground this far below its surface.</summary>
    private const float WadingDepth = 1;

    /// <summary>Searches ring by ring for the nearest shallows that it can walk straight to.</summary>
    public void FindWater()
    {
        if (!self.main.HaveWater)
            return;
        self.ClearGoal();
        for (float radius = self.withersSize; radius is > 0 and < SearchRange.waterMaxRange; radius += self.withersSize)
        {
            for (int yaw = 0; yaw < 360; yaw += WaterSweepStep)
            {
                var point = self.Position + Rotations.Euler(0, yaw, 0).Turn(Vectors.Forward) * radius;
                if (IsOverShallows(point, out var surface) && self.HasClearWayTo(point))
                {
                    self.SetGoal(Behaviors.ToWater, null, surface);
                    return;
                }
            }
        }
    }

    public bool FindFood()
    {
        bool found = self.Herbivorous
            ? self.main.T is { } terrain && (self.IsBrowser ? FindTree() : FindGrass(terrain))
            : FindCarcass();
        if (!found)
            self.ClearGoal();
        return found;
    }

    /// <summary>Picks a herbivore, or else a smaller carnivore. A starving hunter is not so choosy.</summary>
    public void FindPrey()
    {
        Creature? lastResort = null;
        foreach (var other in self.main.creaturesList)
        {
            if (!IsInRange(other, SearchRange.preyMaxRange) || other.withersSize >= 3 * self.withersSize)
                continue;
            if (other.Herbivorous)
            {
                Hunt(other);
                return;
            }
            if (other.specie != self.specie && other.withersSize < 1.5f * self.withersSize)
                Hunt(other);
            else if (self.Food == 0)
                lastResort = other;
        }
        if (lastResort is not null)
            Hunt(lastResort);
    }

    private void Hunt(Creature prey) => self.SetGoal(Behaviors.ToHunt, prey.Node, prey.Centre);

    private bool IsInRange(Creature other, float range) =>
        other != self && self.DistanceTo(other) <= range && self.CanReach(other);

    private bool IsOverShallows(Vector3 point, out Vector3 surface)
    {
        surface = default;
        // Most of the search is over dry land or deep water, which the terrain can tell without a cast.
        if (!self.main.UseRaycast && self.main.T?.Heights.HeightAt(point) - self.main.WaterAlt is > 0 or < -WadingDepth)
            return false;
        if (!self.FindsSurface(self.Raised(point), float.PositiveInfinity, out var hit) || !self.IsWater(hit))
            return false;
        surface = hit.Point;
        return self.Sees(surface, surface + Vectors.Down * WadingDepth, out _);
    }

    private bool FindCarcass()
    {
        foreach (var other in self.main.creaturesList)
        {
            if (other.IsDead && IsInRange(other, SearchRange.foodMaxRange))
            {
                self.SetGoal(Behaviors.ToFood, other.Node, other.Centre);
                return true;
            }
        }
        return false;
    }

    private bool FindTree()
    {
        var eye = self.Raised(self.Position);
        if (!PhysicsWorld.Current.AnyInSphere(eye, TreeSight, self.main.treeLayer))
            return false;
        for (int yaw = 0; yaw < 360; yaw++)
        {
            var far = eye + Rotations.Euler(0, yaw, 0).Turn(Vectors.Forward) * TreeSight;
            if (self.Sees(eye, far, out var hit, self.main.treeLayer))
            {
                self.SetGoal(Behaviors.ToFood, self.objTGT, hit.Point);
                return true;
            }
        }
        return false;
    }

    /// <summary>Looks at the four cells of grass that lie next to its own, toward the map's origin.</summary>
    private bool FindGrass(Landscape terrain)
    {
        var own = self.main.GrassCellAt(terrain, self.Position);
        for (int z = -2; z < 0; z++)
        {
            for (int x = -2; x < 0; x++)
            {
                var cell = own + new Vector2(x, z);
                var place = terrain.Heights.Origin.XZ() + cell * self.main.GrassCellSize(terrain);
                var point = terrain.Heights.PointAt(place.X, place.Y);
                if (HasGrass(terrain.Details, cell) && self.HasClearWayTo(point))
                {
                    self.SetGoal(Behaviors.ToFood, null, point);
                    return true;
                }
            }
        }
        return false;
    }

    private static bool HasGrass(DetailMap grass, Vector2 cell)
    {
        for (int layer = 0; layer < grass.LayerCount; layer++)
        {
            if (grass.Density(layer, (int)cell.X, (int)cell.Y) >= 1)
                return true;
        }
        return false;
    }
}
