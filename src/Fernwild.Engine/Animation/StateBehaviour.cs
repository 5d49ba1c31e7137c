namespace Fernwild.Engine.Animation;

/// <summary>Code attached to one state of one animator, told when that state starts, plays and ends.</summary>
public abstract class StateBehaviour
{
    /// <summary>The state starts to play, at the beginning of any cross-fade into it.</summary>
    public virtual void OnEnter(Animator animator, StatePlayback state) { }

    /// <summary>The state has played on by one tick.</summary>
    public virtual void OnPlay(Animator animator, StatePlayback state) { }

    /// <summary>The state has stopped playing, at the end of any cross-fade out of it.</summary>
    public virtual void OnLeave(Animator animator, StatePlayback state) { }
}
