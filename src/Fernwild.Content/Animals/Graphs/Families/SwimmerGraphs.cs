/*
 * Pairs each family with the settings of its swimming stroke: one positional number and a set of
 * named values. A value that is left out keeps the default of its type, so a missing line does not
 * have to mean zero. Sarco also takes a land family, copied from PredatorGraphs.Dime, so a change
 * to Dime's meal or armament reaches it too.
 */
using Fernwild.Content.Animals.Graphs.Sea;
using static Fernwild.Content.Animals.Graphs.Families.CommonActs;

namespace Fernwild.Content.Animals.Graphs.Families;

/// <summary>The graphs of the swimmers, which differ mostly in their strokes.</summary>
internal static class SwimmerGraphs
{
    public static SwimmerFamily Mosa { get; } =
        new(
            new(1.9f)
            {
                Sway = 0.085f,
                Waves = 0.95f,
                Stiffness = 1.9f,
                Beat = 9,
                Keel = 35,
            }
        );

    public static SwimmerFamily Mega { get; } =
        new(
            new(2)
            {
                Sway = 0.085f,
                Waves = 0.6f,
                Stiffness = 2.6f,
                Beat = 2,
                Gape = 0.16f,
            }
        );

    public static SwimmerFamily Dunk { get; } =
        new(
            new(1.5f)
            {
                Sway = 0.09f,
                Waves = 0.65f,
                Stiffness = 2.7f,
                Beat = 7,
                Gape = 0.22f,
            }
        );

    public static SwimmerFamily Heli { get; } =
        new(
            new(1.4f)
            {
                Sway = 0.085f,
                Waves = 0.65f,
                Stiffness = 2.5f,
                Beat = 3,
                Gape = 0.2f,
            }
        );

    public static SwimmerFamily Ichthy { get; } =
        new(
            new(1)
            {
                Sway = 0.075f,
                Waves = 0.55f,
                Stiffness = 3.2f,
                Beat = 8,
            }
        );

    public static SwimmerFamily Leed { get; } =
        new(
            new(2.6f)
            {
                Sway = 0.08f,
                Waves = 0.6f,
                Stiffness = 2.6f,
                Beat = 6,
                Gape = 0.5f,
            }
        );

    /// <summary>
    /// Stiffness stays at its default here, unlike in the entries above.
    /// </summary>
    public static SwimmerFamily Oncho { get; } =
        new(
            new(1.5f)
            {
                Sway = 0.1f,
                Waves = 0.85f,
                Beat = 6,
                Keel = 20,
            }
        );

    /// <summary>
    /// Waves at 1.5 is the highest value set here, and Stiffness at 1 the lowest.
    /// </summary>
    public static SwimmerFamily Xena { get; } =
        new(
            new(1.2f)
            {
                Sway = 0.085f,
                Waves = 1.5f,
                Stiffness = 1,
                Beat = 9,
                Gape = 0.1f,
            }
        );

    /// <summary>
    /// Sway is about a seventh of Mosa's 0.085, and Stiffness is the highest set here. Waves keeps
    /// its default.
    /// </summary>
    public static SwimmerFamily Plesio { get; } =
        new(
            new(2.1f)
            {
                Sway = 0.012f,
                Stiffness = 4,
                Beat = 30,
                Keel = 12,
            }
        );

    public static SwimmerFamily Arche { get; } = new(new(2.3f) { Beat = 30, Keel = 6 });

    /// <summary>
    /// Heave is set in place of Sway, which keeps its default. Keel is 165, against 6 to 35 in the
    /// entries above.
    /// </summary>
    public static SwimmerFamily Anom { get; } =
        new(
            new(0.9f)
            {
                Heave = 0.035f,
                Stiffness = 1.6f,
                Beat = 26,
                Keel = 165,
            }
        );

    /// <summary>
    /// With Jets on, Sway, Waves, Stiffness and Beat are all left at their defaults.
    /// </summary>
    public static SwimmerFamily Came { get; } = new(new(2.2f) { Jets = true });

    public static SwimmerFamily Ammo { get; } = new(new(1.4f) { Jets = true, Keel = 165 });

    /// <summary>
    /// The with expression makes a copy, so Dime itself keeps its idles and its drinking. For a
    /// null Drinking, Feeding makes two eating courses instead of one for food and one for water:
    /// the first approaches by ToEatA with odds of 0.5, the second by ToEatC.
    /// </summary>
    public static AmphibianFamily Sarco { get; } =
        new(
            PredatorGraphs.Dime with
            {
                Idles =
                [
                    [Bellowing("Idle1C")],
                    [Roaring("Idle1B"), Roaring("Idle2B")],
                    [Sniffing("Idle2C")],
                ],
                Drinking = null,
            },
            new(1.8f)
            {
                Sway = 0.1f,
                Waves = 1,
                Stiffness = 2.1f,
            }
        );
}
