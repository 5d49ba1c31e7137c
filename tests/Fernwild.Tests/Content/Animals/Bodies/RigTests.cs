/*
 * Checks body rigs against the bend tables and the running game. One test poses a newly built
 * creature through its bend table and compares where the mouth and tail tip end up; the other
 * plays a species in the valley and compares its feet with the terrain, then its eyes before and
 * after the sleep key. Both find bones by name in the creature's node tree.
 */
using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Game.Species;
using Fernwild.Game.Species.Bends;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.Animals.Bodies;

/// <summary>The skeletons against the rules, which turn bones about their own axes and trust the frames.</summary>
public sealed class RigTests
{
    /// <summary>
    /// A body whose name has no species entry gives null, which matches none of the plans, so it is
    /// left out.
    /// </summary>
    public static TheoryData<string> Walkers =>
        [
            .. BodyCatalog.Names.Where(name =>
                SpeciesCatalog.Find(name)?.BodyPlan is IkType.SmBiped or IkType.LgBiped or IkType.Quad or IkType.Convex
            ),
        ];

    [Theory]
    [MemberData(nameof(Walkers))]
    public void The_bend_table_turns_head_jaw_and_tail_the_way_that_it_means(string species)
    {
        using var game = new GameDriver();
        // The unbent pose is the baseline. Each call to Bent builds its own animal, so no angle
        // carries over into the next check.
        var still = Bent(species, _ => { });

        // A target to the left or above gives a positive angle, and so does a turn to the left.
        Assert.True(Bent(species, animal => animal.headX = 3).Mouth.X < still.Mouth.X - 0.01f);
        Assert.True(Bent(species, animal => animal.headY = 3).Mouth.Y > still.Mouth.Y + 0.01f);
        Assert.True(Bent(species, animal => animal.spineX = 3).TailTip.X < still.TailTip.X - 0.01f);
        Assert.True(Bent(species, animal => animal.lastHit = 20).Mouth.Y < still.Mouth.Y - 0.01f);
    }

    [Theory]
    [InlineData("Rex")]
    [InlineData("Comp")]
    [InlineData("Tric")]
    [InlineData("Ptera")]
    [InlineData("Quet")]
    [InlineData("Dimo")]
    public void Standing_in_the_valley_its_feet_meet_the_ground_and_asleep_its_eyes_shut(string species)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        game.Play(2);
        var animal = Player.Instance!.PlayerCreature;
        var rig = BodyCatalog.Get(species).Rig;
        foreach (var limb in rig.Legs.Concat(rig.Arms).Where(limb => limb.BearsWeight))
        {
            // The foot bone should stand as high above the ground as in the rig, scaled by size,
            // give or take 4% of the scaled hip height: a hip at 2 and a size of 0.5 allow 0.04.
            var ball = Bone(animal, rig[limb.Foot].Name).Position;
            var height = ball.Y - Landscape.Instance!.Heights.HeightAt(ball.X, ball.Z);
            Assert.Equal(rig[limb.Foot].Position.Y * animal.size, height, rig.HipHeight * animal.size * 0.04f);
        }

        // Open eyes are checked first, so that the wait below proves a change.
        Assert.Equal(0, animal.rend[0].EyesShut);
        game.Press(Key.Z);
        Assert.True(game.PlayUntil(() => animal.rend[0].EyesShut == 1, withinSeconds: 10));
    }

    private static (Vector3 Mouth, Vector3 TailTip) Bent(string species, Action<Creature> setAngles)
    {
        var animal = CreatureObject.Build(species, SpeciesForm.Wild);
        var (rig, table) = (BodyCatalog.Get(species).Rig, animal.Rules.Bends);
        setAngles(animal);
        var angles = new BendAngles(animal);
        foreach (var row in table.Rows)
        foreach (var bone in row.Bones)
            Bone(animal, bone).LocalRotation *= row.Turn(angles);
        // The jaw has a function of its own beside the rows. It is found as the head's first
        // child, and the mouth as the jaw's first child, so the order of children in the rig
        // matters here.
        var jaw = Bone(animal, "Head").Children[0];
        jaw.LocalRotation *= table.Jaw!(angles);
        return (jaw.Children[0].Position, Bone(animal, rig[rig.Tail[^1]].Name).Position);
    }

    /// <summary>
    /// First throws if no node has the name, so a misnamed bone fails the test.
    /// </summary>
    private static Node Bone(Creature animal, string name) => animal.Node.Tree().First(node => node.Name == name);
}
