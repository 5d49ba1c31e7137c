using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>Sits on a wild dinosaur and owns the health bar that floats over it.</summary>
public sealed class GetFollowBlood : Component, IFrameUpdate
{
    private const float ShowSeconds = 15;

    private float secondsLeft;

    /// <summary>From the dinosaur to the bar. With no height given, the bar floats at the top of the body.</summary>
    public Vector3 Offset { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;
    public HealthBarFollow? BloodFollow { get; private set; }

    /// <summary>Shows the bar until 15 seconds after the last call.</summary>
    public void Show()
    {
        if (BloodFollow is null)
            return;

        // Measured now, because a pooled body is scaled anew for each life.
        BloodFollow.offset =
            Offset.Y == 0 && Node.GetBelow<SkinnedMeshView>() is { } skin
                ? Offset.WithY(2 * skin.Bounds.HalfSize.Y)
                : Offset;
        BloodFollow.Show();
        secondsLeft = ShowSeconds;
    }

    public void FrameUpdate()
    {
        if (secondsLeft > 0 && (secondsLeft -= Clock.Step) <= 0)
            Hide();
    }

    public void Hide() => BloodFollow?.Hide();

    public void SetBloodProgress(float Percent) => BloodFollow?.SetProgress(Percent);

    /// <summary>Destroys the bar for good.</summary>
    public void Dead()
    {
        BloodFollow?.Node.Destroy();
        BloodFollow = null;
    }

    protected override void OnStart()
    {
        BloodFollow = BloodProgressControl.Instance?.GetBloodFollow(Node, Offset, Size);
        Hide();
    }

    protected override void OnDisable() => Hide();

    protected override void OnDestroy() => Dead();
}
