using Fernwild.Engine.Core;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Species.Sounds;

/// <summary>How a sound chooses among its clips.</summary>
public abstract record ClipChoice
{
    /// <summary>Every clip that it may choose.</summary>
    public abstract IEnumerable<string> Names { get; }

    /// <summary>The clip to play now; none for silence.</summary>
    public abstract string? Pick(Creature creature);

    /// <summary>Any of the clips, with equal odds. An empty place is a chance of silence.</summary>
    public sealed record AnyOf(IReadOnlyList<string?> Clips) : ClipChoice
    {
        public override IEnumerable<string> Names => Clips.OfType<string>();

        public override string? Pick(Creature creature) => Rng.Pick(Clips);
    }

    /// <summary>A clip for each thing that the animal may be in or on, tested in this order.</summary>
    public sealed record ByMedium(string? InWater, string? OnWater, string? OnGround, string? Airborne) : ClipChoice
    {
        public override IEnumerable<string> Names => new[] { InWater, OnWater, OnGround, Airborne }.OfType<string>();

        public override string? Pick(Creature creature) =>
            creature switch
            {
                { IsInWater: true } => InWater,
                { IsOnWater: true } => OnWater,
                { IsOnGround: true } => OnGround,
                _ => Airborne,
            };
    }

    /// <summary>A swimmer's stroke, which is heard only at the surface or on dry ground.</summary>
    public sealed record Stroke(string InShallows, string AtSurface, string? Stranded) : ClipChoice
    {
        public override IEnumerable<string> Names => new[] { InShallows, AtSurface, Stranded }.OfType<string>();

        public override string? Pick(Creature creature) =>
            creature switch
            {
                { IsOnWater: true } => creature.IsOnGround ? InShallows : AtSurface,
                { IsOnGround: true, IsInWater: false } => Stranded,
                _ => null,
            };
    }
}
