/*
 * Keeps the mouth near the water while one wave, repeated a whole number of times so that the
 * clip's ends meet, drives the gulps.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Feeding;

/// <summary>Mouth at the water, gulping.</summary>
public sealed record Drink : Motion
{
    private const float MouthHeight = 0.05f;
    private const int Gulps = 4;

    public override void Apply(BodyPose pose, float t)
    {
        var gulp = Curve.Wave(Gulps * t);
        // The share swings between 0.97 and 1, so a gulp never pushes the mouth below MouthHeight.
        pose.LowerMouth(MouthHeight, 0.985f + 0.015f * gulp);
        pose.Head.Pitch += 2.5f * Curve.Wave(Gulps * t - 0.2f);
        pose.Jaw += 0.12f + 0.1f * gulp;
        pose.Tail.Yaw += 11 * Curve.Wave(t);
    }

    protected override float NaturalSeconds(Figure figure) => 3 * figure.Tempo;
}
