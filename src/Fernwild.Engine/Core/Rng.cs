namespace Fernwild.Engine.Core;

/// <summary>The launch's one seeded source of chance.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Launch.State<Seeded>().Source;

    /// <summary>A whole number; both ends are included.</summary>
    public static int Int(int lowest, int highest) => Source.Next(lowest, highest + 1);

    public static float Float(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    public static Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Float(-1, 1), Float(-1, 1), Float(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private sealed class Seeded
    {
        public Random Source { get; } = new(Launch.Current.Settings.Seed);
    }
}
