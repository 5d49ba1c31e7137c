/*
 * Bakes motions into clips for a species' rig, poses a bare skeleton from them and checks where
 * the bones come to lie. Each test makes a Puppet, whose constructor builds the rig, clip and
 * nodes once, and then asks At for moments between 0 and 1 of the clip. No game runs here, so the
 * ground is the plane y = 0 and an animal runs on the spot. At poses the same nodes each time, so
 * a position has to be read before the next call.
 */
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Attacks;
using Fernwild.Content.Animals.Motions.Feeding;
using Fernwild.Content.Animals.Motions.Gaits;
using Fernwild.Content.Animals.Motions.Idles;
using Fernwild.Content.Animals.Motions.Jumps;
using Fernwild.Content.Animals.Motions.Postures;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Tests.Content.Animals.Motions;

/// <summary>Plays baked clips on real bones, and measures where those end up.</summary>
public sealed class MotionTests
{
    public static TheoryData<string> Builds => ["Rex", "Comp", "Tric", "Para", "Steg", "Brach", "Dime"];

    [Theory]
    [InlineData("Rex", 50, 6, 13)]
    [InlineData("Rex", 128, 6, 13)]
    [InlineData("Comp", 80, 4, 12)]
    [InlineData("Tric", 18, 6, 13)]
    [InlineData("Tric", 100, 5, 12)]
    [InlineData("Brach", 30, 5, 12)]
    [InlineData("Dime", 60, 6, 13)]
    public void A_foot_lands_on_its_frame_and_keeps_still_on_the_ground(
        string species,
        int force,
        int first,
        int second
    )
    {
        var puppet = new Puppet(species, new Run(force, first, second));
        var foot = puppet.Rig.Legs[0].Foot;
        var tolerance = 0.015f * puppet.Rig.HipHeight;
        // The clip runs on the spot, so the way the body would have gone is added: force / 4 units
        // a second, which for a force of 50 and a clip of 0.8 s makes 5 units at t = 0.5.
        Vector3 OverGround(float t) =>
            puppet.At(t)[foot].Position + Vector3.UnitZ * (force / 4f) * puppet.Clip.Seconds * t;

        // Frames are fifteenths of the clip, and half a frame is allowed for landing: frame 6 is
        // tested at 6.5 / 15 = 0.433. The foot must still be up at 0.233 and be on the same spot
        // at 0.613.
        var landed = (first + 0.5f) / 15;
        Assert.True(OverGround(landed - 0.2f).Y > puppet.Rig[foot].Position.Y + tolerance);
        Assert.Equal(puppet.Rig[foot].Position.Y, OverGround(landed).Y, tolerance);
        Assert.InRange(Vector3.Distance(OverGround(landed), OverGround(landed + 0.18f)), 0, tolerance);
    }

    [Theory]
    [InlineData("Rex")]
    [InlineData("Comp")]
    [InlineData("Dime")]
    public void A_bite_gapes_and_then_shuts_on_its_frame_low_enough_for_small_prey(string species)
    {
        var puppet = new Puppet(species, new Bite(6));
        // How far the jaw has turned from its rest pose, so a shut mouth reads near 0.
        float Gape(float t) =>
            Rotations.Angle(puppet.At(t)[puppet.Rig.Jaw].LocalRotation, puppet.Rig.LocalRotation(puppet.Rig.Jaw));

        Assert.True(Gape(4 / 15f) > 0.75f * puppet.Rig.Gape);
        Assert.True(Gape(6.5f / 15) < 3);
        Assert.InRange(puppet.At(6.5f / 15)[puppet.Rig.Mouth].Position.Y / puppet.Rig.HipHeight, 0, 0.25f);
    }

    [Theory]
    [MemberData(nameof(Builds))]
    public void Sleepers_and_corpses_lie_on_the_ground(string species)
    {
        foreach (var motion in (Motion[])[new Hold(Posture.Sleeping), new Die()])
        {
            var puppet = new Puppet(species, motion);
            var (rig, bones) = (puppet.Rig, puppet.At(1));
            // With the belly on the ground, the root should be about hip height less belly height
            // up: for a hip at 4 and a belly at 2.5 that is 1.5, and up to 1.575 passes. The lower
            // bound keeps the body from sinking in.
            Assert.InRange(bones[rig.Root].Position.Y, 0.5f * rig.HalfWidth, 1.05f * (rig.HipHeight - rig.BellyHeight));
            Assert.InRange(bones[rig.Mouth].Position.Y, 0, 0.2f * rig.HipHeight);
            Assert.InRange(bones[rig.Tail[^1]].Position.Y, 0, 0.1f * rig.HipHeight);
        }
    }

    [Theory]
    [MemberData(nameof(Builds))]
    public void No_motion_jumps_or_goes_through_the_ground_and_loops_have_no_seam(string species)
    {
        Motion[] motions =
        [
            new Walk(20),
            new Run(100).With(new Bite(9)),
            new Back(16),
            new SideStep(Side.Left, 8),
            new Skid(),
            new Step(new Run(100), Until: 0.6f).With(new HeadButt()),
            new Run(100).With(new Charge()),
            new TakeOff(),
            new InTheAir().With(new Claw { Kicks = true }),
            new Landing(),
            new Stand(Side.Left),
            new LookAbout(),
            new Sniff(1, 7),
            new Preen(4, 7, 9),
            new Shake(),
            new Scratch(2, 14),
            new Roar(1),
            new Call(1, 4, 8),
            new Snap(1, 4, 14),
            StatsCatalog.Get(species).Has(Traits.Bites) ? Bite.AtTheGround(4) : new Graze(4),
            new TailSwing(Side.Left),
            new Graze(1, 14),
            new Browse(10),
            new Chew(1, 4, 8, 12),
            new Drink(),
            new Tear(3),
            new Swallow(1),
            new Shift(Posture.Standing, Posture.Sleeping),
            new Shift(Posture.Reared, Posture.Standing, 4),
            new Hold(Posture.OnGuard),
            new Hold(Posture.Sitting).With(new Roar()),
            new Die(10),
            new Revive(),
        ];
        const int steps = 120;
        Assert.All(motions, motion =>
        {
            var puppet = new Puppet(species, motion);
            var hip = puppet.Rig.HipHeight;
            // A long, low animal gets its allowance from its length: hip 1 and length 8 give a
            // size of 2, so a joint may move just under 0.32 a step.
            var size = MathF.Max(hip, puppet.Rig.Length / 4);
            var flesh = puppet.Rig.Bones.Where(bone => bone.Radius > 0).ToArray();
            var before = Joints(0);
            // Step 120 samples t = 1, so the last pair compared reaches the clip's very end.
            for (var step = 1; step <= steps; step++)
            {
                var now = Joints((float)step / steps);
                foreach (var (bone, from, to) in flesh.Zip(before, now))
                {
                    Assert.True(Vector3.Distance(from, to) < 0.16f * size, $"{bone.Name} jumps at step {step}");
                    Assert.True(to.Y > -0.01f * hip, $"{bone.Name} is under the ground at step {step}");
                }
                before = now;
            }

            Vector3[] Joints(float t)
            {
                var nodes = puppet.At(t);
                // Positions are copied out because At returns the same nodes each time; kept nodes
                // would make before and now equal.
                return [.. flesh.Select(bone => nodes[bone.Index].Position)];
            }
        });
    }

    private sealed class Puppet
    {
        private readonly Node[] bones;

        public Puppet(string species, Motion motion)
        {
            Rig = BodyCatalog.Get(species).Rig;
            Clip = new Choreographer(Rig).Clip(motion);
            bones = Rig.AddBones(new Node(species));
        }

        public Rig Rig { get; }
        public PoseClip Clip { get; }

        public Node[] At(float t)
        {
            var poses = new BonePose[bones.Length];
            Clip.Sample(t, poses);
            // Poses and nodes pair by index, so the clip and AddBones must keep to the same bone
            // order.
            foreach (var (bone, pose) in bones.Zip(poses))
                bone.SetLocal(pose.Position, pose.Rotation);
            return bones;
        }
    }
}
