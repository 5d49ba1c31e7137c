using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Interface;

/// <summary>
/// A titled window over a veil that keeps the pointer from all that is behind it. It sits on the node that is switched
/// on and off to show it, and springs open each time.
/// </summary>
public sealed class PanelWindow : Component, IAfterAnimation
{
    private const float OpeningSeconds = 0.16f;
    private const float StartZoom = 0.9f;

    private float age;

    public required Picture Veil { get; init; }

    /// <summary>The window's face, in the middle of the screen until it is moved.</summary>
    public required Widget Frame { get; init; }

    /// <summary>The room below the title and inside the margins.</summary>
    public required Widget Body { get; init; }
    public required Label Title { get; init; }

    /// <summary>Lets a key close the window: as a rule, the one that opens it.</summary>
    public PanelWindow ClosedBy(Key key)
    {
        Frame.Node.Find("Close")?.Require<Button>().Shortcut = key;
        return this;
    }

    public void AfterAnimation() => ShowAt(age + Clock.Step);

    protected override void OnEnable() => ShowAt(0);

    private void ShowAt(float seconds)
    {
        age = MathF.Min(seconds, OpeningSeconds);
        var left = 1 - age / OpeningSeconds;
        Veil.Opacity = 1 - left * left;
        Frame.Zoom = Scalar.Lerp(1, StartZoom, left * left);
    }
}
