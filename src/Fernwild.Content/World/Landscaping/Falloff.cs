using Fernwild.Engine.Maths;

namespace Fernwild.Content.World.Landscaping;

/// <summary>Soft masks from 0 to 1, from which land forms and habitats are mixed.</summary>
public static class Falloff
{
    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the lesser.</summary>
    public static float Ramp(float from, float to, float value) => Scalar.SmoothStep(from, to, value);

    /// <summary>1 within the inner radius of a centre, easing to 0 at the outer.</summary>
    public static float Around(Vector2 centre, float inner, float outer, Vector2 point) =>
        Ramp(outer, inner, Vector2.Distance(centre, point));
}
