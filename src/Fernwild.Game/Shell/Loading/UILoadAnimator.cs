using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Screens.Tweens;

namespace Fernwild.Game.Shell.Loading;

/// <summary>An overlay that covers a change with a fade, and can load a scene behind it.</summary>
public sealed class UILoadAnimator : SceneSingleton<UILoadAnimator>
{
    private const float HoldSeconds = 0.5f;

    private bool isAutoFadeOut;

    /// <summary>Fades the overlay, on the overlay's own node.</summary>
    public required Fader Ani { get; init; }

    private Node Panel_Load => Ani.Node;

    /// <summary>The time that a fade takes, with a moment to spare.</summary>
    public float GetAnimationClipLength()
    {
        Log.Info(FormattableString.Invariant($"time == {Ani.Seconds}"));
        return Ani.Seconds + HoldSeconds;
    }

    /// <summary>Covers the screen and, if asked, uncovers it again a while after it is covered.</summary>
    public void FadeInAction(bool autoFadeOut, float delayTime)
    {
        // An earlier fade's last step would take the cover away in the middle of this one.
        CancelScheduled();
        Panel_Load.Active = true;
        Ani.Show();
        if (autoFadeOut)
            After(GetAnimationClipLength() + delayTime, FadeOutAction);
    }

    public void FadeOutAction()
    {
        Panel_Load.Active = true;
        Ani.Hide();
        After(GetAnimationClipLength(), AutoHide);
    }

    public void AutoHide() => Panel_Load.Active = false;

    /// <summary>Loads a scene behind the cover, which then goes at once or, in an overlay that is kept, fades out.</summary>
    public void LoadScene(string sceneName, bool autoHide)
    {
        FadeInAction(autoFadeOut: false, 0);
        var load = SceneLoader.Load(sceneName, hold: true);
        isAutoFadeOut = !autoHide;
        After(GetAnimationClipLength(), () =>
        {
            load.Hold = false;
            if (autoHide)
                AutoHide();
        });
    }

    protected override void OnCreate() => SceneLoader.SceneChanged += OnSceneChanged;

    protected override void OnDestroy() => SceneLoader.SceneChanged -= OnSceneChanged;

    private void OnSceneChanged()
    {
        if (isAutoFadeOut)
            FadeOutAction();
        isAutoFadeOut = false;
    }
}
