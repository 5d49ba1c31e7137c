using Fernwild.Engine.Audio;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Sounds;
using Fernwild.Game.Species.States;

namespace Fernwild.Game.Species;

/// <summary>
/// The one template that runs every species. It decides nothing: the AI or the player's input steers the animator, and
/// the <see cref="Rules"/> say which forces, flags and sounds belong to the state that is playing.
/// </summary>
public sealed class SpeciesCreature : Creature, IFixedStep, IFrameUpdate, IAfterAnimation, IContactStay, ITriggerEnter
{
    private StateChain? chain;
    private BoneBender? bender;
    private CreatureVoice? voice;

    public required SpeciesRules Rules { get; init; }

    public SpeciesForm Form { get; init; }

    /// <summary>Gives the clip of each name that the rules use.</summary>
    public required Func<string, AudioClip> Clips { get; init; }

    /// <summary>What it spits, if it can.</summary>
    public ParticleEmitter? AttackParticle { get; set; }

    /// <summary>The level heading that the body had when it last touched ground or water. A jump keeps to it.</summary>
    public Vector3 dir { get; set; }

    /// <summary>What steers the player's twin; none on a wild animal.</summary>
    public ControlLayer? Control { get; private set; }

    internal CreatureVoice Voice => Ready(voice);

    public void FixedStep()
    {
        StatusUpdate();
        if (!IsActive || AnimSpeed == 0)
        {
            body.Sleep();
            return;
        }

        OnAttack = OnTailAttack = OnReset = IsConstrained = false;
        Rules.BeforeBrain?.Run(this);
        Decide();
        Rules.Medium.Run(this);
        Control?.FixedStep();
        Ready(chain).Run(this);
        var bending = Rules.Bending;
        RotateBone(Rules.BodyPlan, bending.MaxX, bending.MaxY, bending.CanMoveHead, bending.Rate);
    }

    public void FrameUpdate() => Control?.FrameUpdate();

    public void AfterAnimation()
    {
        if (!IsActive)
            return;
        var bones = Ready(bender);
        HeadPos = bones.Mouth.Position;
        Rules.BeforeBends?.Run(this);
        bones.Bend(new BendAngles(this), bendsJaw: !IsDead);
        GetGroundPos(Rules.BodyPlan, bones.Limbs, size * Rules.Feet.Offset);
    }

    public void OnContactStay(in Contact contact) => ManageCollision(contact, Voice.DrawHitSounds());

    public void OnTriggerEnter(Collider other)
    {
        // Where the player's body enters a wild animal's trigger, the wild one deals with it for both.
        if (Form == SpeciesForm.Wild && other.Body?.Node.Get<Creature>() is not null)
            ManageCollision(other, Voice.DrawHitSounds());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RoarAniID = Rules.RoarId;
        chain = StateChain.Of(Rules, Form);
        bender = new BoneBender(Rules, Node, Head);
        voice = new CreatureVoice(this);
        if (Form == SpeciesForm.Move)
            Control = (Rules.Control ?? throw new InvalidOperationException($"{Rules.Name} cannot be played.")).Create(
                this
            );
    }

    private void Decide()
    {
        if (Health <= 0)
        {
            anm[AnimatorParameters.Attack] = false;
            anm[AnimatorParameters.Move] = Pace.Stop;
            anm[AnimatorParameters.Idle] = -1;
        }
        else if (UseAI)
            AICore(Rules.Idles);
        else
            GetUserInputs(Rules.Idles);
    }

    private T Ready<T>(T? part)
        where T : class => part ?? throw new InvalidOperationException($"This {Rules.Name} is not in a scene yet.");
}
