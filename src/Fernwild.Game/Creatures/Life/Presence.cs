using Fernwild.Engine.Core;
using Fernwild.Engine.Rendering;

namespace Fernwild.Game.Creatures.Life;

/// <summary>
/// The first step of a creature's tick. It decides whether the creature is worth simulating, and for one that is, reads
/// the animation and runs the vitals.
/// </summary>
internal sealed class Presence(Creature self)
{
    private const float LastFrame = 15;

    /// <summary>An unseen creature stays active this near to the camera.</summary>
    private const float ActiveRange = 100;
    private const float AutoHideRange = 200;
    private const float AutoHideSeconds = 20;

    public void Update()
    {
        self.IsVisible = !self.main.IsPause && (self.IsPlayer || self.IsAlwaysVisible || IsSeen());
        // A pause halts everything, even in a world whose animals live on unseen.
        if (self.main.IsPause)
        {
            SetActive(false);
            return;
        }
        if (FrozenJudge() || !UpdateActivity())
            return;
        ReadAnimation();
        Vitals.UpdateHelath(self);
        if (self.IsActive)
            HealthDisplay.ShowChange(self);
    }

    private bool IsSeen()
    {
        foreach (var view in self.rend)
        {
            if (view.IsSeen)
                return true;
        }
        return false;
    }

    /// <summary>The whole step of a frozen creature, which can still be hurt. False when it is not frozen.</summary>
    private bool FrozenJudge()
    {
        if (!self.isFrozen)
            return false;
        HealthDisplay.ShowChange(self);
        if (self.lastHit != 0)
            self.lastHit--;
        if (self.Health <= 0)
            self.Frozen(false);
        return self.isFrozen;
    }

    /// <returns>Whether the creature is active.</returns>
    private bool UpdateActivity()
    {
        if (self.main.RealtimeGame || self.IsVisible)
            return SetActive(true);

        float distance = Camera.Main is { } camera ? Vector3.Distance(camera.Node.Position, self.Position) : 0;
        if (!self.IsActive)
        {
            if (self.IsAutoHide && Clock.Time - self.AutoHideTime >= AutoHideSeconds && distance >= AutoHideRange)
            {
                HealthDisplay.HideSigns(self);
                self.RemovePlayer();
            }
            return false;
        }
        if (distance <= ActiveRange)
            return true;

        SetActive(false);
        if (self.behavior == Behaviors.Dead)
            self.RemovePlayer();
        return false;
    }

    private bool SetActive(bool active)
    {
        self.anm.IsCulled = !active;
        return self.IsActive = active;
    }

    private void ReadAnimation()
    {
        var animator = self.anm;
        animator.Speed = self.AnimSpeed;
        self.OnAnm = animator.Latest;
        if (self.currframe != LastFrame && animator.TransitionProgress <= 0.5f)
        {
            self.currframe = MathF.Round(self.OnAnm.NormalizedTime % 1 * LastFrame);
        }
        else
        {
            self.currframe = 0;
            self.lastframe = -1;
        }
    }
}
