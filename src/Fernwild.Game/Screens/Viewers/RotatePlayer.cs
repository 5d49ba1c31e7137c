using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Pointing;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Screens.Viewers;

/// <summary>On the player's animal in the hub: a drag that starts on it turns its stand, and a tap makes it perform.</summary>
public sealed class RotatePlayer : Component, IFrameUpdate
{
    private const float Reach = 200;
    private const float LongestTap = 0.2f;

    /// <summary>How far an action has played when it is no longer asked for.</summary>
    private const float ActionEnd = 0.8f;

    private double TouchBeginTime;

    /// <summary>The name of the root under which the animal stands.</summary>
    public string RotateName { get; init; } = "PlayerPos";

    /// <summary>The states in which it stands idle: a species with two stances has two.</summary>
    public required IReadOnlySet<string> IdleNames { get; init; }
    public required Animator anm { get; init; }
    public required AudioSource AudioSet { get; init; }

    /// <summary>The two values of "Idle" from which a tap draws one.</summary>
    public IReadOnlyList<int> ActionIndex { get; init; } = [2, 3];

    /// <summary>One for each action.</summary>
    public required IReadOnlyList<AudioClip> Clips { get; init; }
    public bool CanRotate { get; private set; }

    private bool IsIdle => IdleNames.Contains(anm.Current.Name);

    public void FrameUpdate()
    {
        if (!IsIdle && anm.Current.NormalizedTime > ActionEnd)
            anm[AnimatorParameters.Idle] = 0;

        if (Controls.WentDown(Key.MouseLeft))
        {
            (CanRotate, TouchBeginTime) = (IsPointerOnModel(), Clock.Time);
        }
        else if (Controls.WentUp(Key.MouseLeft))
        {
            if (CanRotate && Clock.Time - TouchBeginTime < LongestTap)
                TouchAction();
            CanRotate = false;
        }
        else if (CanRotate)
        {
            RotateMobile();
        }
    }

    public void RotateMobile() => ModelDrag.Turn(Node.Parent);

    public void TouchAction()
    {
        if (!IsIdle || anm.IsInTransition)
            return;
        var action = Math.Min(Rng.Int(0, ActionIndex.Count - 1), 1);
        anm[AnimatorParameters.Idle] = ActionIndex[action];
        AudioSet.PlayOnce(Clips[action]);
    }

    private bool IsPointerOnModel() =>
        !WidgetInput.Current.IsPointerOverWidget
        && Camera.Main?.RayThrough(Controls.Pointer) is { } ray
        && PhysicsWorld.Current.CastRay(ray.Origin, ray.Direction, Reach, out var hit)
        && hit.Collider.Node.Root.Name == RotateName;
}
