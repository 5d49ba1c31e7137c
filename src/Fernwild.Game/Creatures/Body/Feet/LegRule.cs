namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>The Euler angles by which a bone turns in its own frame.</summary>
internal delegate Vector3 BoneTurn(LegAngles angles);

/// <summary>How one leg of a body plan turns its bones. The axes differ from leg to leg, as the bones' frames do.</summary>
internal sealed record LegRule(LegBuild Build)
{
    public required BoneTurn Upper { get; init; }
    public required BoneTurn Middle { get; init; }
    public BoneTurn? Lower { get; init; }
    public required TiltGauge Tilt { get; init; }
    public required TiltGauge Cant { get; init; }

    /// <summary>Set where <see cref="Lower"/> itself applies the cant, which has to be read before that.</summary>
    public bool CantsAtAnkle { get; init; }
    public required (FootBone Bone, BoneTurn Turn)[] Foot { get; init; }
}
