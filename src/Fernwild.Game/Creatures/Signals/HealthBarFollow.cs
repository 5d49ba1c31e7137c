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
        if (followObject is null || Camera.Main is not { } camera)
            return;

        Loss.Fill = MathF.Max(BloodImage.Fill, Loss.Fill - LossDrainPerSecond * Clock.Step);
        var distance = PlayerTrans is null ? 0 : Vector3.Distance(PlayerTrans.Position, followObject.Position);
        var seen = camera.ToScreen(followObject.Position + offset);
        Blood.Opacity = seen.Z > 0 ? Scalar.Clamp01(1 - distance / FadeDistance) : 0;
        if (Blood.Opacity > 0)
            Blood.MoveToScreen(new(seen.X, seen.Y + Gap * Canvas.PixelsPerUnit));
    }

    protected override void OnEnable() => Blood.Opacity = 0;
}
