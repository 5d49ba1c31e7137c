using Fernwild.Content.World.Valley;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Content.World.Wildlife;

/// <summary>
/// Gives a flyer that appears near one of its homes a round to keep to: it wheels overhead, comes down for a stroll, and
/// goes up again. Left to wander it would be over the horizon within a minute, and the sky would be empty.
/// </summary>
internal sealed class Wheeling(Creature flyer) : Component
{
    private const float HomeReach = 160;
    private const int StopsPerLap = 8;
    private const float Stroll = 36;

    /// <summary>The odds in 100 that it keeps to its round sooner than hunt, drink or rest.</summary>
    private const int Diligence = 85;

    /// <summary>This near to the start it never leaves its round, and so hunts no newcomer who leaves it alone.</summary>
    private const float Nursery = 300;

    protected override void OnEnable()
    {
        flyer.PathEditor.Clear();
        flyer.nextPath = 0;
        var home = ValleyFauna
            .Ranges.First(range => range.Species == flyer.CreatureName)
            .Homes.FirstOrDefault(home => Vector2.Distance(home.Centre, Node.Position.XZ()) < HomeReach);

        // An animal that is out of sight stands still, and this one has to fly into sight by itself.
        flyer.IsAlwaysVisible = home is not null;
        if (home is null)
            return;

        var priority = Vector3.Distance(home.Ground, ValleyMap.Start) < Nursery ? 100 : Diligence;
        void Add(Vector3 place, PathType pace) =>
            flyer.PathEditor.Add(
                new(new Node("Waypoint") { LocalPosition = place }, pace, TargetAction.None, priority)
            );

        var lap = Lap(home);
        for (var stop = Rng.Int(StopsPerLap, 3 * StopsPerLap); stop > 0; stop--)
            Add(lap[stop % StopsPerLap], PathType.Run);

        var aside = Rng.Float(-0.3f, 0.3f) * Stroll;
        Add(home.GroundAt(-Stroll / 2, aside), PathType.Walk);
        Add(home.GroundAt(Stroll / 2, aside), PathType.Walk);
    }

    /// <summary>A ring over the tree tops, tilted so that it has a side to beat up and a side to glide down.</summary>
    private static Vector3[] Lap(Region home)
    {
        var (radius, start, way) = (Rng.Float(55, 80), Rng.Float(0, 360), Rng.Value < 0.5f ? 1 : -1);
        Vector3[] ring =
        [
            .. Enumerable
                .Range(0, StopsPerLap)
                .Select(stop => Rotations.Euler(0, start + way * 360f * stop / StopsPerLap, 0).Turn(Vectors.Forward))
                .Select(outwards => home.GroundAt(outwards.X * radius, outwards.Z * radius)),
        ];
        var height = MathF.Max(ring.Max(point => point.Y), ValleyMap.WaterLevel) + Rng.Float(40, 54);
        return [.. ring.Select((point, stop) => point.WithY(height + 9 * MathF.Sin(MathF.Tau * stop / StopsPerLap)))];
    }
}
