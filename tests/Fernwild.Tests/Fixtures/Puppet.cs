/*
 * Builds a bare SpeciesCreature, so that tests can run a species' rules with no real model or
 * moving animation. Build lays out the bones, takes its abilities from the rules' Medium and hands
 * the finished root to StillAnimator. That gives every state one and the same clip, so changing
 * state through Enter moves no bone by itself. The root is turned by RootFrame to suit the
 * species.
 */
using Fernwild.Content.Animals;
using Fernwild.Content.Sound;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Species;
using Fernwild.Game.Species.Media;

namespace Fernwild.Tests.Fixtures;

/// <summary>
/// A species' rules on bare bones, with a graph that stays in whichever state it is put in: each lasts a second and
/// loops. What it does is down to the rules alone.
/// </summary>
internal static class Puppet
{
    public const float Size = 0.5f;
    public const float PlayerSpeed = 20;

    /// <summary>
    /// SpeciesForm.Move makes the player's puppet, which gets both the IsPlayer flag and a Player
    /// component; other forms get neither.
    /// </summary>
    public static SpeciesCreature Build(string species, SpeciesForm form)
    {
        var rules = SpeciesCatalog.Get(species);
        var node = new Node(species) { LocalScale = new Vector3(Size) };
        var model = node.AddChild(rules.Prefix);
        model.AddChild("Withers", Vectors.Up * 4);
        var root = model.AddChild("Root");
        root.LocalRotation = RootFrame(rules);
        var head = root.AddChild("Head");
        head.AddChild("Jaw").AddChild("Mouth");
        head.AddChild("Snout");
        // Root and Head exist already, so they are left out here; adding them again would give two
        // bones of one name.
        foreach (var bone in rules.BoneNames.Except(["Root", "Head"]))
            root.AddChild(bone);
        model.Add(
            new SkinnedMeshView
            {
                Levels = [],
                Bones = [],
                BindPoses = [],
                Material = new CreatureMaterial(),
                RestBounds = new(default, Vector3.One),
            }
        );

        var isPlayer = form == SpeciesForm.Move;
        var creature = new SpeciesCreature
        {
            Rules = rules,
            Form = form,
            Clips = Sounds.Get,
            IsPlayer = isPlayer,
            CanAttack = true,
            CanSwim = rules.Medium is SeaMedium or AmphibianMedium,
            CanFly = rules.Medium is AirMedium,
        };
        var body = new RigidBody { Drag = 1, BalancePoint = Vectors.Up };
        // StillAnimator records the bones as they stand at this call, so they must hang from the
        // root, and the root must be turned, before it.
        node.With(body, StillAnimator(rules, [.. root.Tree()]), new AudioSource(), new AudioSource(), creature);
        if (isPlayer)
            node.Add(new Player { MoveSpeed = PlayerSpeed });
        return creature;
    }

    /// <summary>
    /// Time is a fraction of the clip, which lasts one second: 0.25 starts the state a quarter of a
    /// second in.
    /// </summary>
    public static void Enter(this SpeciesCreature puppet, string state, float time = 0) =>
        puppet.anm.Play(puppet.Rules.FullName(state), normalizedTime: time);

    private static Animator StillAnimator(SpeciesRules rules, Node[] bones)
    {
        var rest = Array.ConvertAll(bones, bone => new BonePose(bone.LocalPosition, bone.LocalRotation));
        // Writes the recorded pose whatever the time, so the root keeps its RootFrame turn while
        // the clip plays.
        var clip = new PoseClip(bones.Length, seconds: 1, loops: true, (_, pose) => rest.CopyTo(pose));
        var graph = new GraphBuilder(rules.FullName("")).State("Unlisted", clip);
        foreach (var state in rules.StateNames)
            graph.State(state, clip);
        return new Animator(graph.Build(), bones);
    }

    /// <summary>The frame in which the species' thrust points ahead and its pitch tips the nose down.</summary>
    private static Quaternion RootFrame(SpeciesRules rules) =>
        rules switch
        {
            { Medium: AirMedium } => Rotations.Look(Vectors.Down, Vectors.Right),
            { Medium: AmphibianMedium } => Rotations.Look(Vectors.Up, Vectors.Right),
            { Name: "Mega" } => Rotations.Look(-Vectors.Right, Vectors.Down),
            { Medium: SeaMedium } => Rotations.Look(Vectors.Down, -Vectors.Forward),
            _ => Quaternion.Identity,
        };
}
