using Fernwild.Engine.Animation;
using Fernwild.Engine.Maths;
using Fernwild.Game.Home.Family;

namespace Fernwild.Content.Home.Family.Nursery;

/// <summary>The egg's animations. Its bones are the whole shell, the shards, the cap, and the dark within.</summary>
internal static class EggMotions
{
    private const int Shell = 0;
    private const int FirstShard = 1;
    private const int Cap = FirstShard + EggModel.Shards;
    private const int Gloom = Cap + 1;

    /// <summary>How far apart the pieces of a cracked shell are, in heights of the egg.</summary>
    private const float Crack = 0.022f;

    private static readonly Vector3 CapMiddle = Vectors.Up * 0.75f;

    public static AnimatorGraph Graph()
    {
        var graph = new GraphBuilder();
        graph.State("Whole", new PoseClip(Gloom + 1, 3.5f, loops: true, Stir));
        graph.State("Cracking", new PoseClip(Gloom + 1, 1.6f, loops: false, Struggle));
        graph.State("Open", new PoseClip(Gloom + 1, 2, loops: false, Burst));
        graph.From("Whole").To("Cracking").When(EggControl.State.Is(EggControl.Cracking)).Fade(0.05f);
        graph.From("Cracking").To("Open").When(EggControl.State.Is(EggControl.BrokenOpen)).Fade(0.05f);
        return graph.Build();
    }

    /// <summary>Still, but for a little rocking now and then.</summary>
    private static void Stir(float progress, Span<BonePose> bones)
    {
        Part(bones, 0);
        float unrest = MathF.Sin(MathF.PI * Scalar.Progress(0.65f, 1, progress));
        Rock(bones, 4 * unrest, progress * 9);
    }

    /// <summary>Three heaves, each of which opens the cracks wider.</summary>
    private static void Struggle(float progress, Span<BonePose> bones)
    {
        float heave = MathF.Abs(MathF.Sin(progress * 3 * MathF.PI));
        Part(bones, Crack * (0.35f + 0.65f * progress));
        Rock(bones, 9 * heave, progress * 6);
        bones[Cap] = bones[Cap] with { Position = bones[Cap].Position + Vectors.Up * (0.07f * progress * heave) };
    }

    /// <summary>The cap flies off and the shards fall open; in the end all of it settles into the bedding.</summary>
    private static void Burst(float progress, Span<BonePose> bones)
    {
        Part(bones, Crack);
        float fall = Scalar.SmoothStep(0, 0.25f, progress);
        for (int shard = 0; shard < EggModel.Shards; shard++)
        {
            var outward = EggModel.Outward(shard);
            var tilt = Rotations.Between(Vectors.Up, Vector3.Lerp(Vectors.Up, outward, 0.6f * fall).Unit());
            bones[FirstShard + shard] = new(outward * (Crack + 0.14f * fall) + Vectors.Up * (0.2f * fall), tilt);
        }

        float flight = Scalar.Progress(0, 0.42f, progress);
        var tumble = Rotations.Euler(0, 0, -165 * flight);
        var middle = CapMiddle + new Vector3(0.95f * flight, flight * (2.9f - 3.4f * flight), 0);
        bones[Cap] = new(middle - tumble.Turn(CapMiddle), tumble);
        bones[Gloom] = new(Vectors.Down * 2, Quaternion.Identity);
        bones[Shell] = new(Vectors.Down * (0.6f * Scalar.SmoothStep(0.78f, 1, progress)), Quaternion.Identity);
    }

    private static void Part(Span<BonePose> bones, float gap)
    {
        bones.Fill(new(Vector3.Zero, Quaternion.Identity));
        for (int shard = 0; shard < EggModel.Shards; shard++)
            bones[FirstShard + shard] = new(EggModel.Outward(shard) * gap * 0.6f, Quaternion.Identity);
        bones[Cap] = new(Vectors.Up * gap * 1.5f, Quaternion.Identity);
    }

    private static void Rock(Span<BonePose> bones, float degrees, float turns)
    {
        var (side, ahead) = MathF.SinCos(turns * MathF.Tau);
        bones[Shell] = new(Vector3.Zero, Rotations.Euler(degrees * ahead * 0.6f, 0, degrees * side));
    }
}
