namespace Fernwild.Engine.Animation;

/// <summary>Writes the pose of every bone at a point of a clip, 0 being its start and 1 its end.</summary>
public delegate void PoseSource(float progress, Span<BonePose> bones);

/// <summary>
/// A movement of a whole skeleton, baked into evenly spaced frames the first time that it is played. A clip never
/// changes, so every animal of a species shares it.
/// </summary>
public sealed class PoseClip
{
    /// <summary>The shortest that a clip may play: any quicker and a tick could skip one of its sixteen beats.</summary>
    public const float ShortestSeconds = 0.32f;

    private const float FramesPerSecond = 30;
    private const int FewestSteps = 30;
    private const int MostSteps = 90;

    private readonly int steps;
    private readonly Lazy<BonePose[]> frames;

    public PoseClip(int boneCount, float seconds, bool loops, PoseSource source)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(boneCount);
        ArgumentOutOfRangeException.ThrowIfLessThan(seconds, ShortestSeconds);
        BoneCount = boneCount;
        Seconds = seconds;
        Loops = loops;
        steps = Math.Clamp((int)(seconds * FramesPerSecond), FewestSteps, MostSteps);
        frames = new Lazy<BonePose[]>(() => Bake(source));
    }

    public int BoneCount { get; }

    public float Seconds { get; }

    /// <summary>Whether the clip starts over at its end; otherwise it holds its last frame.</summary>
    public bool Loops { get; }

    /// <summary>
    /// For a gait, the speed along the model's forward axis (in model units a second, negative backwards) at which its
    /// feet keep still on the ground. Zero for a clip that is not matched to the ground.
    /// </summary>
    public float TravelSpeed { get; init; }

    /// <summary>
    /// Whether matching the ground may also slow the clip right down or play it backwards. That suits a bare gait, but
    /// not one with a bite in it.
    /// </summary>
    public bool IsReversible { get; init; }

    /// <summary>Bakes the clip now rather than when it is first played. Safe on any thread.</summary>
    public void Prepare() => _ = frames.Value;

    /// <summary>Writes the pose at a normalised time: whole passes plus the progress of the running one.</summary>
    public void Sample(float normalizedTime, Span<BonePose> bones)
    {
        var progress = Loops ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1);
        var position = progress * steps;
        var step = Math.Min((int)position, steps - 1);
        var amount = position - step;
        var before = frames.Value.AsSpan(step * BoneCount, BoneCount);
        var after = frames.Value.AsSpan((step + 1) * BoneCount, BoneCount);
        for (var bone = 0; bone < before.Length; bone++)
            bones[bone] = BonePose.Blend(before[bone], after[bone], amount);
    }

    private BonePose[] Bake(PoseSource source)
    {
        var baked = new BonePose[(steps + 1) * BoneCount];
        for (var frame = 0; frame <= steps; frame++)
            source((float)frame / steps, baked.AsSpan(frame * BoneCount, BoneCount));
        return baked;
    }
}
