using Fernwild.Engine.Animation;

namespace Fernwild.Game.Creatures;

/// <summary>The values through which the AI and the player tell a species' animations what they want.</summary>
public static class AnimatorParameters
{
    /// <summary>The pace asked for; see <see cref="Pace"/>.</summary>
    public static readonly IntParameter Move = new("Move");

    /// <summary>One of the species' <see cref="IdleIds"/>, 0 for none, or -1 while dead.</summary>
    public static readonly IntParameter Idle = new("Idle");

    /// <summary>The heading asked for, in degrees.</summary>
    public static readonly FloatParameter Turn = new("Turn");

    /// <summary>From -1 (climb) to 1 (dive), for swimmers and flyers.</summary>
    public static readonly FloatParameter Pitch = new("Pitch");

    public static readonly BoolParameter Attack = new("Attack");
    public static readonly BoolParameter OnGround = new("OnGround");
    public static readonly BoolParameter Spit = new("Spit");

    /// <summary>The side to which a tail fighter swings.</summary>
    public static readonly IntParameter Delta = new("Delta");

    public static readonly TriggerParameter Revival = new("Revival");
}
