using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>
/// A fall of ice. Each particle tagged "IceArrows" deals <see cref="damage"/> to the creature it hits. Those are
/// dropped on the animals one by one: left to chance, a broad back would take them all and a small animal none.
/// </summary>
public sealed class IceArrows : SkillEffect
{
    public const int Volleys = 8;
    public const float VolleySeconds = 0.35f;

    /// <summary>An arrow starts this far above its animal's middle, and takes the share of a second below to land.</summary>
    public const float Drop = 14;
    public const float FallSeconds = 0.2f;

    public int damage { get; set; } = 1;
    public required float Radius { get; init; }

    /// <summary>Lets one arrow fall each time that it is asked to emit.</summary>
    public required ParticleEmitter Bow { get; init; }

    /// <summary>The chips that fly from an animal as its arrow lands.</summary>
    public required ParticleEmitter Chips { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        Bow.Ignores = caster;
        for (var volley = 1; volley <= Volleys; volley++)
            After(volley * VolleySeconds, Loose);
    }

    private void Loose()
    {
        const int ChipCount = 10;
        foreach (var animal in Manager.Required.creaturesList)
        {
            if (animal is not { IsWild: true, Health: > 0 } || !Reaches(animal, Radius))
                continue;
            float backHeight = animal.withersSize / 3;
            Bow.Node.Position = animal.Centre + animal.body.Velocity * FallSeconds + Vectors.Up * Drop;
            Bow.Emit(1);
            After(FallSeconds, () =>
            {
                Chips.Node.Position = animal.Node.IsLive ? animal.Centre + Vectors.Up * backHeight : Node.Position;
                Chips.Emit(ChipCount);
            });
        }
    }
}
