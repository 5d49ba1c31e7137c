namespace Fernwild.Game.Species.Bends;

/// <summary>How far and how quickly a species' spine and head follow its turns and its gaze.</summary>
/// <param name="MaxX">The sideways range of the spine, in degrees.</param>
/// <param name="MaxY">Its range up and down.</param>
/// <param name="Gaze">When the head looks about by itself.</param>
/// <param name="Rate">How quickly the angles ease.</param>
public readonly record struct SpineBending(float MaxX, float MaxY = 0, Gaze Gaze = Gaze.Free, float Rate = 0.5f);
