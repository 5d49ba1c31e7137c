/*
 * Checks the game's sound in two steps: the samples of each clip on their own, then the levels
 * that the mixer makes of a steady clip for a given place and bus volume. Samples are awaited
 * before they are measured or played.
 */
using Fernwild.Content.Sound;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.Sound;

public sealed class SoundTests
{
    [Fact]
    public async Task No_clip_is_silent_or_clipped_or_clicks_where_its_ends_meet()
    {
        var clips = await Task.WhenAll(Sounds.All.Select(async clip => (clip.Name, Samples: await clip.Samples)));

        Assert.All(clips, clip =>
        {
            var samples = clip.Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.45f);
            // The jump from the last sample back to the first may be little more than the steepest
            // step near either end. With a steepest step of 0.01 the limit is 0.012 + 0.0001 =
            // 0.0121; the small constant allows for ends that are nearly flat.
            var steepestNearEnds = new[] { samples[..200], samples[^200..] }
                .SelectMany(end => end.Zip(end.Skip(1), (a, b) => MathF.Abs(a - b)))
                .Max();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepestNearEnds * 1.2f + 1e-4f);
        });
    }

    /// <summary>
    /// A level of -20 decibels is a factor of 0.1, and 200 lies beyond the source's reach of 100,
    /// so nothing is heard there.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(5, 0, 0.4f, 1)]
    [InlineData(200, 0, 0, 0)]
    [InlineData(0, -20, 0.1f, 0.1f)]
    [InlineData(0, AudioBus.Silence, 0, 0)]
    public async Task The_mix_follows_place_and_level(float toTheRight, float decibels, float left, float right)
    {
        const float Level = 0.1f;
        var clip = new AudioClip("steady", 1, () => [.. Enumerable.Repeat(Level, AudioClip.SampleRate)]);
        await clip.Samples;
        using var game = new GameDriver();
        AudioMixer.Current.HasOutput = true;
        AudioBus.Effects.AudioValue = decibels;
        Stage.Add(new Node("camera").With(new Camera()));
        var source = new AudioSource { MaxDistance = 100 };
        Stage.Add(new Node("source") { LocalPosition = new(toTheRight, 0, 0) }.With(source));

        // Two plays at half volume must add up to one at full volume, which shows that a second
        // play does not cut off the first.
        source.PlayOnce(clip, 0.5f);
        source.PlayOnce(clip, 0.5f);
        var block = new float[64];
        AudioMixer.Current.Mix(block);

        // Left and right samples alternate, so 10 and 11 are the two sides of the sixth frame.
        // Dividing by the clip's level leaves the gain alone.
        Assert.Equal(left, block[10] / Level, 0.01f);
        Assert.Equal(right, block[11] / Level, 0.01f);
    }
}
