namespace Fernwild.Workbench.Gallery;

/// <summary>Where a model is seen from, in degrees.</summary>
/// <param name="Around">From straight ahead of it toward its right.</param>
/// <param name="Above">Up from level.</param>
internal readonly record struct ViewAngle(float Around, float Above)
{
    public static ViewAngle Side => new(90, 0);
    public static ViewAngle Front => new(0, 4);
    public static ViewAngle ThreeQuarter => new(48, 10);

    /// <summary>As the player mostly sees the animal.</summary>
    public static ViewAngle Following => new(158, 24);
}
