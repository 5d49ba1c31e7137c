using Fernwild.Engine.Audio;
using Fernwild.Engine.Maths;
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

    protected override string SpeciesId => Rules.Name;

    /// <summary>Gives the clip of each name that the rules use.</summary>
    public required Func<string, AudioClip> Clips { get; init; }

    /// <summary>Raises the pitch of all its sounds, as for a young animal.</summary>
    public float VoicePitch { get; set; } = 1;

    /// <summary>What it spits, if it can.</summary>
    public ParticleEmitter? AttackParticle { get; set; }

    /// <summary>The level heading that the body had when it last touched ground or water. A jump keeps to it.</summary>
    public Vector3 dir { get; set; }

    /// <summary>What steers the player's twin; none on a wild animal.</summary>
    public ControlLayer? Control { get; private set; }

    /// <summary>The way that it thrusts, as it was last posed.</summary>
    public Vector3 Ahead => AxisBone.Rotation.Turn(Rules.Axis?.Direction ?? Vectors.Forward);

    internal Node Mouth => Ready(bender).Mouth;

    internal Node AxisBone => Ready(bender).AxisBone;

    internal CreatureVoice Voice => Ready(voice);

    public void FixedStep()
    {
        StatusUpdate();
        if (!IsActive || AnimSpeed == 0)
        {
            body.Sleep();
            Voice.StopWind();
            return;
        }

        OnAttack = OnTailAttack = OnReset = IsConstrained = IsOnLevitation = false;
        Rules.BeforeBrain?.Run(this);
        if (!Decide())
            return;
        Rules.Medium.Run(this);
        Control?.FixedStep();
        Ready(chain).Run(this);
        var bending = Rules.Bending;
        var canMoveHead = bending.Gaze == Gaze.Free || (bending.Gaze == Gaze.FreeOnGround && IsOnGround);
        RotateBone(Rules.BodyPlan, bending.MaxX, bending.MaxY, canMoveHead, bending.Rate);
        Voice.UpdateWind();
        Rules.AfterStep?.Run(this);
    }

    public void FrameUpdate() => Control?.FrameUpdate();

    public void AfterAnimation()
    {
        if (!IsActive)
            return;
        var bones = Ready(bender);
        // The bends turn the neck next.
        HeadPos = bones.Mouth.PassingPosition;
        Rules.BeforeBends?.Run(this);
        bones.Bend(new BendAngles(this), bendsJaw: !IsDead);
        GetGroundPos(Rules.BodyPlan, bones.Limbs, size * Rules.Feet.Offset);
        Rules.AfterFeet?.Run(this);
    }

    public void OnContactStay(in Contact contact) => ManageCollision(contact, Voice.DrawHitSounds());

    public void OnTriggerEnter(Collider other)
    {
        // Where the player's body enters a wild animal's trigger, the wild one deals with it for both.
        if (Form == SpeciesForm.Wild && Rules.HeedsTriggers && other.Body?.Node.Get<Creature>() is not null)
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
            Control = Rules.Control?.Create(this) ?? throw new InvalidOperationException($"{Rules.Name} is wild only.");
    }

    /// <summary>Lets whoever is in charge steer the animator, and says whether the step goes on.</summary>
    private bool Decide()
    {
        if (Health <= 0)
        {
            anm[AnimatorParameters.Attack] = false;
            anm[AnimatorParameters.Move] = Pace.Stop;
            anm[AnimatorParameters.Idle] = IdleIds.Dead;
        }
        else if (UseAI)
            AICore(Rules.Idles);
        else if (Control is not null)
            return Control.ReadInput();
        else
            GetUserInputs(Rules.Idles);
        return true;
    }

    private T Ready<T>(T? part)
        where T : class => part ?? throw new InvalidOperationException($"This {Rules.Name} is not in a scene yet.");
}
