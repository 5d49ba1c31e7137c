using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Ai;
using Fernwild.Game.Creatures.Body;
using Fernwild.Game.Creatures.Body.Feet;
using Fernwild.Game.Creatures.Combat;
using Fernwild.Game.Creatures.Control;
using Fernwild.Game.Creatures.Life;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;

namespace Fernwild.Game.Creatures;

/// <summary>
/// The base of every dinosaur: its state, and the steps from which a species makes up its tick. The steps themselves
/// live in the small classes under <c>Life</c>, <c>Ai</c>, <c>Control</c>, <c>Body</c> and <c>Combat</c>.
/// Times are counted in steps and angles in degrees.
/// </summary>
public abstract class Creature : Component, IContactExit, ITriggerExit, IParticleHit
{
    /// <summary>The value of <see cref="Food"/>, <see cref="Water"/> or <see cref="Stamina"/> that wants nothing.</summary>
    public const float Full = 100;

    public const int SkinCount = 3;
    public const int EyesCount = 16;

    /// <summary>The child that shows the creature on the map.</summary>
    public const string MarkerName = "MarkerPivot";

    // Which of the messages on a wild animal's object is sent when.
    public const int KillMessage = 0;
    public const int ApproachMessage = 1;

    private const int FriendRange = 5000;

    /// <summary>Herbivores whose withers are higher than this browse on trees, and the others graze.</summary>
    private const float BrowsingHeight = 8;

    private readonly Presence presence;
    private readonly Brain brain;
    private readonly PlayerInput input;
    private readonly Locomotion locomotion;
    private readonly GroundContact ground;
    private readonly BodyBending bending;
    private readonly Contacts contacts;

    protected Creature()
    {
        var feet = new FootPlacement(this);
        presence = new Presence(this);
        brain = new Brain(this);
        input = new PlayerInput(this);
        locomotion = new Locomotion(this);
        ground = new GroundContact(this, feet);
        bending = new BodyBending(this, feet);
        contacts = new Contacts(this);
        SkillHits = new SkillHits(this);
    }

    // What the species is.

    /// <summary>The name under which kills of this species are counted.</summary>
    public string CreatureName { get; set; } = "Dino";

    /// <summary>
    /// The species that it herds and contests with. It is not the prefix of its animation states, which relatives
    /// share: a Dryo plays the Galli's states, yet keeps to its own kind.
    /// </summary>
    public string specie { get; private set; } = "";

    /// <summary>The short name of its species, such as "Rex".</summary>
    protected abstract string SpeciesId { get; }

    public bool Herbivorous { get; set; }
    public bool CanAttack { get; set; }
    public bool CanHeadAttack { get; set; }
    public bool CanTailAttack { get; set; }
    public bool CanWalk { get; set; }
    public bool CanJump { get; set; }
    public bool CanFly { get; set; }
    public bool CanSwim { get; set; }

    /// <summary>A flyer that stays low, or a swimmer that keeps to the bottom.</summary>
    public bool LowAltitude { get; set; }
    public bool CanInvertBody { get; set; }
    public float BaseMass { get; set; } = 1;
    public float DamageMultiplier { get; set; } = 1;
    public float ArmorMultiplier { get; set; } = 1;

    /// <summary>The speed of the animations; 0 halts the creature.</summary>
    public float AnimSpeed { get; set; } = 1;

    /// <summary>The share of the way to <see cref="normAng"/> that the body turns in a step.</summary>
    public float Ang_T { get; set; } = 0.025f;
    public float Crouch_Max { get; set; }

    /// <summary>How wide its jaws open beside a hunter's, 0..1.</summary>
    public float GapeShare { get; set; } = 1;
    public float Yaw_Max { get; set; }
    public float Pitch_Max { get; set; }

    /// <summary>The "Idle" value of the player's roar.</summary>
    public int RoarAniID { get; set; } = 2;

    /// <summary>The layer of the terrain's grass on which the player grazes.</summary>
    public int EatLayer { get; set; } = 3;
    public float SkillExperience { get; set; } = 100;
    public float LevelExperience { get; set; } = 100;
    public int Coins { get; set; } = 5;

    /// <summary>How near the player must be for this creature to pursue a grudge.</summary>
    public int AttackRange { get; set; } = 15;

    // Its part in the game.

    /// <summary>Whether the AI drives it, or else the player's input.</summary>
    public bool UseAI { get; set; }
    public bool IsPlayer { get; set; }

    /// <summary>The player's partner or child.</summary>
    public bool IsFollower { get; set; }

    /// <summary>How far to the right of the player it makes for, so that the family does not run in one heap.</summary>
    public float Flank { get; set; }

    /// <summary>Multiplies a follower's run, in a species whose wild animals are slower than the player's.</summary>
    public float Haste { get; set; } = 1;
    public bool IsWild => !IsPlayer && !IsFollower;

    /// <summary>Taken from the pool, to which it goes back in the end.</summary>
    public bool IsSpawned { get; set; }

    /// <summary>May be removed when it is far away and unseen.</summary>
    public bool IsAutoHide { get; set; }
    public float AutoHideTime { get; set; }
    public bool IsAlwaysVisible { get; set; }

    /// <summary>The reward for coming close to it has been given.</summary>
    public bool IsClosed { get; set; }

    /// <summary>It was last hurt by the player's side, which earns the rewards if it dies.</summary>
    public bool IsPlayerAttack { get; set; }

    // Its parts, found when it is created.

    public RigidBody body
    {
        get => field ?? throw Missing("rigid body");
        private set;
    }
    public Animator anm
    {
        get => field ?? throw Missing("animator");
        private set;
    }

    /// <summary>The head bone. Its first child is the jaw, whose first child is the mouth point.</summary>
    public Node Head
    {
        get => field ?? throw Missing("head");
        private set;
    }

    /// <summary>The voice, then the sounds of the body, then any that the species adds.</summary>
    public AudioSource[] source { get; private set; } = [];
    public SkinnedMeshView[] rend { get; private set; } = [];
    public GetFollowBlood? FollowBlood { get; private set; }
    public Manager main
    {
        get => field ?? throw Missing("world");
        private set;
    }

    /// <summary>Where skill effects report their hits on this creature.</summary>
    internal SkillHits SkillHits { get; }

    /// <summary>Gives the material of each of the species' skins, with each of its eyes.</summary>
    public Func<int, int, Material>? Looks { get; set; }
    public int bodyTexture { get; private set; }
    public int eyesTexture { get; private set; }

    // Its measurements, taken by SetScale.

    public float size { get; private set; }
    public float withersSize { get; private set; }

    /// <summary>Half the width, height and length of the body.</summary>
    public Vector3 boxscale { get; private set; }
    internal bool IsBrowser => withersSize > BrowsingHeight;

    // Vitals.

    /// <summary>Never below 0, which is dead.</summary>
    public float Health
    {
        get;
        set => field = MathF.Max(value, 0);
    } = Full;
    public float MaxHealth { get; set; } = Full;
    public float Water
    {
        get;
        set => field = Math.Clamp(value, 0, Full);
    } = Full;
    public float Food
    {
        get;
        set => field = Math.Clamp(value, 0, Full);
    } = Full;
    public float Stamina
    {
        get;
        set => field = Math.Clamp(value, 0, Full);
    } = Full;

    /// <summary>The health that the bars last showed.</summary>
    public float beforeHealth { get; set; } = Full;

    /// <summary>Counts the steps between two changes of the vitals. The AI looks about whenever it is 0.</summary>
    public int loop { get; set; }

    /// <summary>Its death, should it come, has not been dealt with yet.</summary>
    public bool IsFirstDead { get; set; } = true;

    /// <summary>It has fallen, which happens a while after its health runs out.</summary>
    public bool IsDead { get; set; }

    /// <summary>Steps for which it still reels from a hit and cannot be hit again.</summary>
    public float lastHit { get; set; }
    public bool isFrozen { get; private set; }

    // This step.

    public bool IsActive { get; set; }
    public bool IsVisible { get; set; }

    /// <summary>The animation state that is playing, or the one that it is turning into.</summary>
    public StatePlayback OnAnm { get; set; }

    /// <summary>How far <see cref="OnAnm"/> has played, from 0 to 15.</summary>
    public float currframe { get; set; }

    /// <summary>The frame at which the last sound was made; -1 when there has been none in this pass.</summary>
    public float lastframe { get; set; }

    /// <summary>Pinned to its place, as when it eats or sleeps.</summary>
    public bool IsConstrained { get; set; }

    /// <summary>Carried by wings or water.</summary>
    public bool IsOnLevitation { get; set; }

    /// <summary>Its touch hurts.</summary>
    public bool OnAttack { get; set; }
    public bool OnTailAttack { get; set; }
    public bool OnJump { get; set; }
    public bool OnCrouch { get; set; }

    /// <summary>Its head and spine are straightening.</summary>
    public bool OnReset { get; set; }
    public bool OnInvert { get; set; }
    public bool OnHeadMove { get; set; }

    // Ground and water.

    public bool IsOnGround { get; set; }

    /// <summary>Wading or afloat: its feet are under the surface and its centre is above.</summary>
    public bool IsOnWater { get; set; }

    /// <summary>Its centre is under the surface.</summary>
    public bool IsInWater { get; set; }

    /// <summary>The height at which ground or water holds the body; in the air, its own height negated.</summary>
    public float posY { get; set; }
    public float waterY { get; set; }
    public Vector3 normal { get; set; }

    /// <summary>The attitude toward which the body turns: the ground's tilt and the heading asked for.</summary>
    public Quaternion normAng { get; set; } = Quaternion.Identity;

    /// <summary>Scales every push, and falls while the body turns.</summary>
    public float speed { get; set; }

    // Bends laid over the animation.

    public float crouch { get; set; }
    public float spineX { get; set; }
    public float spineY { get; set; }
    public float headX { get; set; }
    public float headY { get; set; }
    public float pitch { get; set; }
    public float roll { get; set; }
    public float reverse { get; set; }

    /// <summary>Where the animation put the mouth.</summary>
    public Vector3 HeadPos { get; set; }

    /// <summary>The point that the head watches; zero for none.</summary>
    public Vector3 lookTGT { get; set; }

    // What it is after.

    /// <summary>One of <see cref="Behaviors"/>.</summary>
    public string behavior { get; set; } = Behaviors.None;

    /// <summary>Steps left for the behaviour. A carcass counts down from 0.</summary>
    public float behaviorCount { get; set; }

    /// <summary>The prey, enemy, companion, carcass or waypoint in question, for as long as it exists.</summary>
    public Node? objTGT
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>The goal; zero for none.</summary>
    public Vector3 posTGT { get; set; }
    public float distTGT { get; set; }

    /// <summary>The rotation that looks at the goal.</summary>
    public Quaternion angTGT { get; set; } = Quaternion.Identity;

    /// <summary>How far the goal lies to the left of the heading.</summary>
    public float delta { get; set; }

    /// <summary>Its reach: the distance from its feet to its mouth.</summary>
    public float actionDist { get; set; }

    /// <summary>What it is touching.</summary>
    public Node? objCOL
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }
    public Vector3 posCOL { get; set; }

    /// <summary>How far to the left an obstacle lies; 0 for none.</summary>
    public float avoidDelta { get; set; }

    /// <summary>The angle by which it is steering round an obstacle.</summary>
    public float avoidAdd { get; set; }

    /// <summary>Its whim of the moment, from 0 to 99, which picks among the ways of doing a thing.</summary>
    public int rndMove { get; set; }
    public int rndIdle { get; set; }
    public List<Waypoint> PathEditor { get; } = [];
    public int nextPath { get; set; }
    public List<CustomTarget> TargetEditor { get; } = [];

    internal Vector3 Position => Node.Position;
    internal Vector3 Centre => body.WorldCentreOfMass;
    internal float Yaw => Node.Rotation.ToYaw();

    // The steps of a tick, in the order in which a species takes them.

    /// <summary>Decides whether the creature is active, reads its animation state, and runs its vitals.</summary>
    public void StatusUpdate() => presence.Update();

    /// <summary>Lets the AI choose a goal or pursue it.</summary>
    public void AICore(IdleIds ids) => brain.Think(ids);

    /// <summary>Turns the stick and the buttons into animator parameters, meals and naps.</summary>
    public void GetUserInputs(IdleIds ids) => input.Read(ids);

    /// <summary>Holds the body at the height of the ground or the water, and off slopes that are too steep.</summary>
    public void ApplyYPos() => locomotion.HoldHeight();

    public void ApplyGravity(float multiplier) => locomotion.Fall(multiplier);

    /// <summary>Turns the body a little toward <see cref="normAng"/> and pushes it along a direction.</summary>
    public void Move(Vector3 dir, float force, bool jump = false) => locomotion.Move(dir, force, jump);

    /// <summary>The bare push of <see cref="Move"/>: it does not turn the body, and nothing boosts it.</summary>
    public void Thrust(Vector3 force) => locomotion.Thrust(force);

    /// <summary>Eases the bends of spine, head and legs.</summary>
    /// <param name="ikType">The body plan.</param>
    /// <param name="maxX">The spine's sideways range.</param>
    /// <param name="maxY">The spine's vertical range.</param>
    /// <param name="canMoveHead">Whether the head looks about, or else follows the spine.</param>
    /// <param name="t">The rate of easing.</param>
    public void RotateBone(IkType ikType, float maxX, float maxY, bool canMoveHead, float t) =>
        bending.Step(ikType, new Vector2(maxX, maxY), canMoveHead, t);

    /// <summary>After animation: feels for ground and water, and sets the feet down.</summary>
    public void GetGroundPos(IkType ikType, Limbs? limbs = null, float feetOffset = 0) =>
        ground.Update(ikType, limbs, feetOffset);

    /// <summary>Deals with a solid touch: a hit, a fight's beginning or an obstacle.</summary>
    public void ManageCollision(in Contact contact, HitSounds sounds) => contacts.Touch(contact, sounds);

    /// <summary>Deals with another creature's coming into one of this one's triggers.</summary>
    public void ManageCollision(Collider collider, HitSounds sounds) => contacts.Enter(collider, sounds);

    void IContactExit.OnContactExit(Collider other) => objCOL = null;

    // Otherwise it would go on swerving round a visitor who has long since left.
    void ITriggerExit.OnTriggerExit(Collider other)
    {
        if (objCOL == other.Body?.Node)
            objCOL = null;
    }

    void IParticleHit.OnParticleHit(Node emitter) => SkillHits.TakeParticle(emitter);

    // Services to the rest of the game.

    /// <summary>Weighs and measures the body, whose node has the given scale.</summary>
    public void SetScale(float resize)
    {
        size = resize;
        body.Mass = BaseMass * resize;
        withersSize = Vector3.Distance(Position, Node.Children[0].Children[0].Position);
        boxscale = MeasureBody() * resize;
        source[0].MaxDistance = Scalar.Lerp(50, 300, size);
        source[1].MaxDistance = Scalar.Lerp(50, 150, size);
    }

    public void SetAI(bool useAI)
    {
        UseAI = useAI;
        if (useAI)
            return;
        ClearGoal();
        objCOL = null;
        behaviorCount = 0;
    }

    /// <summary>Picks one of the species' skins and eyes. The player's animal keeps its own.</summary>
    public void SetMaterials(int bodyIndex, int eyesIndex)
    {
        if (IsPlayer)
            return;
        (bodyTexture, eyesTexture) = (bodyIndex, eyesIndex);
        if (Looks is null)
            return;
        foreach (var view in rend)
            view.Material = Looks(bodyIndex, eyesIndex);
    }

    /// <summary>Shows the health on the HUD or on the floating bar.</summary>
    public void SetBlood() => HealthDisplay.Publish(this);

    public void Frozen(bool frozen)
    {
        isFrozen = frozen;
        IsActive = UseAI = !frozen;

        // It is caught in its pose, and a bite that was under way hurts nobody.
        anm.IsCulled = frozen;
        OnAttack &= !frozen;
        body.Locks = frozen ? AxisLocks.All : AxisLocks.TurnX | AxisLocks.TurnZ;
    }

    /// <summary>Takes the creature out of the world. The player's animal is only struck off the register.</summary>
    public void RemovePlayer()
    {
        main.creaturesList.Remove(this);
        if (IsPlayer)
            return;
        main.deadList.Remove(this);
        if (IsSpawned && SpawnManager.Instance is { } spawner)
            spawner.DespawnCall(Node);
        else
            Node.Destroy();
    }

    /// <summary>Brings the player's animal back to life, hale and fed.</summary>
    public void RevivalPlayer()
    {
        Water = Food = Stamina = Full;
        Health = MaxHealth;
        IsFirstDead = true;
        IsDead = false;
        behavior = Behaviors.Player;
        anm.Fire(AnimatorParameters.Revival);
    }

    /// <summary>Makes a wild creature forget its friends and grudges.</summary>
    public void ResetTarget()
    {
        if (!IsPlayer)
            TargetEditor.Clear();
    }

    public void AddFriend(Node friend) => TargetEditor.Add(new(friend, TargetType.Friend, FriendRange));

    /// <summary>Gives the creature a grudge against the player, unless it has somebody else in mind.</summary>
    public void AddPlayerToTarget()
    {
        if (TargetEditor.Count == 0 && Player.Instance is { } player)
            TargetEditor.Add(new(player.Node, TargetType.Enemy, AttackRange));
    }

    /// <summary>Adds to the health, or takes from it, within its bounds.</summary>
    public void ChangeHealth(float amount) => Health = MathF.Min(Health + amount, MaxHealth);

    internal void SetGoal(string newBehavior, Node? target, Vector3 place) =>
        (behavior, objTGT, posTGT) = (newBehavior, target, place);

    public void ClearGoal() => (objTGT, posTGT) = (null, Vector3.Zero);

    /// <summary>A point lifted to the height of the withers, from where the creature looks for a clear way.</summary>
    internal Vector3 Raised(Vector3 point) => point + Vectors.Up * withersSize;

    /// <summary>Whether the running animation state has this name after the species' prefix.</summary>
    internal bool IsInState(string state) => OnAnm.Name.AsSpan(OnAnm.Name.IndexOf('|') + 1).SequenceEqual(state);

    protected override void OnCreate()
    {
        body = Node.Require<RigidBody>();
        anm = Node.GetBelow<Animator>() ?? throw Missing("animator");
        Head = Node.Tree().FirstOrDefault(node => node.Name == "Head") ?? throw Missing("head");
        source = [.. Node.AllBelow<AudioSource>()];
        rend = [.. Node.AllBelow<SkinnedMeshView>()];
        FollowBlood = Node.Get<GetFollowBlood>();
    }

    protected override void OnEnable()
    {
        main = Manager.Instance ?? throw Missing("world");
        main.creaturesList.Add(this);
        SetScale(Node.LocalScale.X);
        loop = Rng.Int(0, 99);
        specie = SpeciesId;
        IsDead = false;
    }

    protected override void OnDisable()
    {
        main.creaturesList.Remove(this);
        main.deadList.Remove(this);
    }

    /// <summary>Half the size of the skin at rest, in the body's own axes, so that it is the same at any heading.</summary>
    private Vector3 MeasureBody() => rend is [var skin, ..] ? skin.RestBounds.HalfSize : throw Missing("skin");

    private InvalidOperationException Missing(string part) => new($"The creature {CreatureName} has no {part}.");
}
