using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Species.Media;

/// <summary>Eases the nose of a swimmer or a flyer up and down, as quickly as the animal turns.</summary>
internal static class Attitude
{
    private const float SteepestDegrees = 90;

    /// <summary>The climb or dive asked for: -1 is straight up and 1 straight down.</summary>
    public static float WantedPitch(this Creature creature) => creature.anm[AnimatorParameters.Pitch];

    /// <summary>Eases toward a pitch on the scale of <see cref="WantedPitch"/>.</summary>
    public static void EasePitch(this Creature creature, float toward) =>
        creature.pitch = Scalar.Lerp(creature.pitch, toward * SteepestDegrees, creature.Ang_T);
}
