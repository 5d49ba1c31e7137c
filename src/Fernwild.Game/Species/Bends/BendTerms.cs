/*
 * Builds the rows, turns and bone names of bend tables; BoneBender later looks the names up in the
 * animal's skeleton and throws if one is missing.
 */
using Fernwild.Engine.Maths;

namespace Fernwild.Game.Species.Bends;

/// <summary>The words in which bend tables are written.</summary>
public static class BendTerms
{
    public static BendRow Bend(string[] bones, Func<BendAngles, Quaternion> turn) => new(bones, turn);

    public static Quaternion Euler(float x, float y, float z) => Rotations.Euler(x, y, z);

    public static string[] Spine(int first, int last) => Chain("Spine", first, last);

    public static string[] Neck(int first, int last) => Chain("Neck", first, last);

    public static string[] Tail(int first, int last) => Chain("Tail", first, last);

    /// <summary>
    /// Both ends count: "Tail" from 2 to 6 asks for 6 - 2 + 1 = 5 names, Tail2 to Tail6.
    /// </summary>
    public static string[] Chain(string name, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(index => name + index)];
}
