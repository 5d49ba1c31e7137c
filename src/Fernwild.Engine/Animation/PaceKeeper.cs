using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Animation;

/// <summary>Watches how fast a model really travels, so that its gaits can be played to match and its feet hold.</summary>
internal sealed class PaceKeeper
{
    private const float Slowest = 0.45f;
    private const float SlowestOneWay = 0.9f;
    private const float Fastest = 2.4f;

    /// <summary>A gait turns round only when the model really goes the other way, not when it is merely jostled.</summary>
    private const float TurnsRound = -0.25f;

    private const float Smoothing = 0.35f;

    private Vector3? lastPosition;
    private float speed;

    public void Reset() => (lastPosition, speed) = (null, 0);

    public void Watch(Node model)
    {
        var (position, scale) = (model.Position, model.Scale.Z);
        if (lastPosition is { } last && scale > 0)
            speed = float.Lerp(speed, Vector3.Dot(position - last, model.Forward) / (scale * Clock.Step), Smoothing);
        lastPosition = position;
    }

    /// <summary>The factor on a clip's speed; negative plays it backwards.</summary>
    public float PaceOf(PoseClip clip)
    {
        if (clip.TravelSpeed == 0)
            return 1;
        var pace = speed / clip.TravelSpeed;
        var fastest = Math.Min(Fastest, clip.Seconds / PoseClip.ShortestSeconds);
        if (!clip.IsReversible)
            return Math.Clamp(pace, SlowestOneWay, fastest);
        return pace < TurnsRound ? -Math.Clamp(-pace, Slowest, fastest) : Math.Clamp(pace, Slowest, fastest);
    }
}
