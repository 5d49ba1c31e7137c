using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>A health bar that keeps over a dinosaur on the screen, and fades as the player moves away from it.</summary>
public sealed class HealthBarFollow : Component, IAfterAnimation
{
    private const float FadeDistance = 80;

    /// <summary>Design units of air between the top of the body and the bar.</summary>
    private const float Gap = 16;
    private const float LossDrainPerSecond = 0.35f;

    private bool hasComplained;

    /// <summary>The frame; the other pictures lie under it and fade with it.</summary>
    public required Picture Blood { get; init; }

    /// <summary>Filled to the health that is left.</summary>
    public required Picture BloodImage { get; init; }

    /// <summary>Lags behind <see cref="BloodImage"/>, to show what the last blow took.</summary>
    public required Picture Loss { get; init; }

    public Node? followObject { get; set; }

    /// <summary>In world units.</summary>
    public Vector3 offset { get; set; }
    public Node? PlayerTrans { get; set; }

    /// <summary>The canvas that the bar is drawn on, found above it.</summary>
    public Canvas? canvas { get; private set; }

    /// <summary>After the camera.</summary>
    public override int Order => 300;

    public void SetProgress(float progress) => BloodImage.Fill = progress;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>Whether the dinosaur is in front of the camera.</summary>
    public bool IsPossiblyVisible()
    {
        if (followObject is not null && Camera.Main is { } camera)
            return Vector3.Dot(followObject.Position - camera.Node.Position, camera.Node.Forward) >= 0;
        Log.Info("Cannot determine visibility of this bar.");
        return false;
    }

    public void AfterAnimation()
    {
        if (followObject is null || !HasCanvas())
            return;
        if (Camera.Main is not { } camera)
        {
            Complain("Render Camera must be set for the follow script to work.");
            return;
        }

        Loss.Fill = MathF.Max(BloodImage.Fill, Loss.Fill - LossDrainPerSecond * Clock.Step);
        var distance = PlayerTrans is null ? 0 : Vector3.Distance(PlayerTrans.Position, followObject.Position);
        var seen = camera.ToScreen(followObject.Position + offset);
        Blood.Opacity = seen.Z > 0 ? Scalar.Clamp01(1 - distance / FadeDistance) : 0;
        if (Blood.Opacity > 0)
            Blood.MoveToScreen(new(seen.X, seen.Y + Gap * Canvas.PixelsPerUnit));
    }

    protected override void OnEnable() => Blood.Opacity = 0;

    private bool HasCanvas()
    {
        canvas ??= Node.GetAbove<Canvas>();
        if (canvas is null)
            Complain("This object should be placed under a canvas");
        return canvas is not null;
    }

    /// <summary>Once for each bar, or a lost canvas would fill the log at the frame rate.</summary>
    private void Complain(string message)
    {
        if (!hasComplained)
            Log.Warning(message);
        hasComplained = true;
    }
}
