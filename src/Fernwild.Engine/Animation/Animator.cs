using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Animation;

/// <summary>
/// Plays a graph on a skeleton. It writes every bone on every tick, so whatever bends the bones after animation starts
/// afresh each time. Each time that it is enabled it starts over in the entry state with all parameters at zero.
/// </summary>
public sealed class Animator : Component, IAnimationStep
{
    private readonly Node[] bones;
    private readonly ParameterValues values = new();
    private readonly PaceKeeper paceKeeper = new();
    private readonly StateBehaviour[][] behaviours;
    private readonly BonePose[] pose;
    private readonly BonePose[] fadingPose;

    private float fadeSeconds;
    private float fadeElapsed;

    // After a cross-fade is cut short there is no one clip to fade from, so the mixed pose is held instead.
    private bool fadesFromHeldPose;

    public Animator(AnimatorGraph graph, Node[] bones)
    {
        if (graph.States.FirstOrDefault(state => state.Clip.BoneCount != bones.Length) is { } misfit)
            throw new ArgumentException($"The clip of {misfit} is not for {bones.Length} bones.", nameof(bones));
        Graph = graph;
        this.bones = bones;
        pose = new BonePose[bones.Length];
        fadingPose = new BonePose[bones.Length];
        behaviours = [.. graph.States.Select(state => Array.ConvertAll(state.Behaviours, make => make()))];
        Current = new StatePlayback(graph.Entry, 0);
    }

    public AnimatorGraph Graph { get; }

    /// <summary>The factor on the passing of time.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>While set, time stands still and no bone is written.</summary>
    public bool IsCulled { get; set; }

    /// <summary>The state that plays; during a cross-fade, the one that is being left.</summary>
    public StatePlayback Current { get; private set; }

    /// <summary>The state that is fading in; no state outside a cross-fade.</summary>
    public StatePlayback Next { get; private set; }

    /// <summary>The state that was entered last, whether or not it has finished fading in.</summary>
    public StatePlayback Latest => IsInTransition ? Next : Current;

    public bool IsInTransition => Next.State is not null;

    /// <summary>How far the running cross-fade has got, 0 to 1; 0 when there is none.</summary>
    public float TransitionProgress => IsInTransition ? fadeElapsed / fadeSeconds : 0;

    public int this[IntParameter key]
    {
        get => (int)values[key];
        set => values[key] = value;
    }

    public float this[FloatParameter key]
    {
        get => values[key];
        set => values[key] = value;
    }

    public bool this[BoolParameter key]
    {
        get => values[key] != 0;
        set => values[key] = value ? 1 : 0;
    }

    public void Fire(TriggerParameter trigger) => values[trigger] = 1;

    /// <summary>Goes to a state, given by its full name, whatever the graph says.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        var state = Graph.Find(name) ?? throw new ArgumentException($"There is no state \"{name}\".", nameof(name));
        Enter(new StatePlayback(state, normalizedTime), 0);
    }

    public void AnimationStep()
    {
        if (IsCulled)
        {
            paceKeeper.Reset();
            return;
        }
        paceKeeper.Watch(Node);
        var before = Latest.NormalizedTime;
        Advance(Clock.Step * Speed);
        TakeTransition(before);
        WritePose();
    }

    protected override void OnEnable()
    {
        values.Clear();
        paceKeeper.Reset();
        IsCulled = false;
        (Current, Next) = (new StatePlayback(Graph.Entry, 0), default);
        foreach (var behaviour in behaviours[Current.Index])
            behaviour.OnEnter(this, Current);
        WritePose();
    }

    private void Advance(float seconds)
    {
        Current = PlayOn(Current, seconds);
        if (!IsInTransition)
            return;
        Next = PlayOn(Next, seconds);
        fadeElapsed += seconds;
        if (fadeElapsed >= fadeSeconds)
            FinishFade();
    }

    private StatePlayback PlayOn(StatePlayback playback, float seconds)
    {
        var clip = playback.State!.Clip;
        var time = playback.NormalizedTime + seconds * paceKeeper.PaceOf(clip) / clip.Seconds;
        playback = playback with { NormalizedTime = time < 0 ? time + 1 : time };
        foreach (var behaviour in behaviours[playback.Index])
            behaviour.OnPlay(this, playback);
        return playback;
    }

    private void TakeTransition(float timeBefore)
    {
        var (state, time) = Latest;
        foreach (var transition in state!.Exits)
        {
            if (
                (IsInTransition && !transition.Interrupts)
                || !transition.IsDue(state.Clip.Loops, timeBefore, time)
                || !values.Satisfy(transition.Conditions)
                || (transition.Chance < 1 && Rng.Value >= transition.Chance)
            )
                continue;
            values.UseTriggers(transition.Conditions);
            Enter(new StatePlayback(transition.Target, transition.KeepsStep ? time % 1 : 0), transition.FadeSeconds);
            return;
        }
    }

    private void Enter(StatePlayback playback, float fade)
    {
        fadesFromHeldPose = IsInTransition;
        if (IsInTransition)
        {
            pose.CopyTo(fadingPose);
            FinishFade();
        }
        (Next, fadeSeconds, fadeElapsed) = (playback, fade, 0);
        foreach (var behaviour in behaviours[playback.Index])
            behaviour.OnEnter(this, playback);
        if (fade <= 0)
            FinishFade();
    }

    private void FinishFade()
    {
        foreach (var behaviour in behaviours[Current.Index])
            behaviour.OnLeave(this, Current);
        (Current, Next) = (Next, default);
    }

    private void WritePose()
    {
        Latest.State!.Clip.Sample(Latest.NormalizedTime, pose);
        if (IsInTransition)
        {
            if (!fadesFromHeldPose)
                Current.State!.Clip.Sample(Current.NormalizedTime, fadingPose);
            var eased = Scalar.SmoothStep(0, 1, TransitionProgress);
            for (var bone = 0; bone < pose.Length; bone++)
                pose[bone] = BonePose.Blend(fadingPose[bone], pose[bone], eased);
        }
        for (var bone = 0; bone < bones.Length; bone++)
            bones[bone].SetLocal(pose[bone].Position, pose[bone].Rotation);
    }
}
