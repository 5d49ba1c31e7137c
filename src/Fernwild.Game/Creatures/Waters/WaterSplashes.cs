using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Pooling;

namespace Fernwild.Game.Creatures.Waters;

/// <summary>Tells creatures where a water's surface is, and raises ripples and splashes around those that move.</summary>
public sealed class WaterSplashes
{
    private const float EffectSeconds = 2;
    private const float AboveSurface = 0.01f;

    /// <summary>An effect is at scale 1 for a body whose box has a diagonal this long.</summary>
    private const float UnitBodySize = 10;

    private const int RippleCycle = 10;

    /// <summary>Effects are built about their forward axis, which this stands upright.</summary>
    private static readonly Quaternion Upright = Rotations.Euler(-90, 0, 0);

    /// <summary>Seconds of contact, of all creatures together, since the last effect.</summary>
    private float count;

    public required Template ripples { get; init; }
    public required Template splash { get; init; }
    public required AudioClip Largesplash { get; init; }

    /// <param name="isCrossing">The collider has just entered or left the water.</param>
    internal void Touch(Collider collider, float waterHeight, bool isCrossing)
    {
        count += Clock.Step;
        if (collider.Body?.Node.Get<Creature>() is not { } creature)
            return;
        creature.waterY = waterHeight;
        if (!creature.IsVisible || !isCrossing && count < creature.loop % RippleCycle)
            return;
        if (creature.rend is not [var skin, ..] || !IsMoving(creature))
            return;
        var body = skin.Bounds;
        if (body.DistanceTo(collider.Node.Position.WithY(waterHeight)) > 0)
            return;

        var plunges = isCrossing && (!creature.IsOnGround || creature.OnJump);
        if (plunges)
        {
            creature.source[1].Pitch = Rng.Float(0.5f, 0.75f);
            creature.source[1].PlayOnce(Largesplash, Rng.Float(0.5f, 0.75f));
        }
        var pool = ObjectPool.Named(ObjectPool.Effects);
        var effect = pool.Take(plunges ? splash : ripples, body.Centre.WithY(waterHeight + AboveSurface), Upright);
        effect.LocalScale = new(2 * body.HalfSize.Length() / UnitBodySize);
        pool.Return(effect, EffectSeconds);
        count = 0;
    }

    private static bool IsMoving(Creature creature) =>
        creature is { CanFly: true, IsOnLevitation: true } or { OnJump: true } or { OnAttack: true }
        || creature.anm[AnimatorParameters.Move] != 0;
}
