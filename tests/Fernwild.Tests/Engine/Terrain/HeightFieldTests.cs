/*
 * Checks a height field against surfaces given as formulas: where rays strike it, how blocks of
 * samples are written and read back, and where a walker finds footing. Each test builds its own
 * through Field, which spreads 33 by 33 samples over 128 by 64 units, so they lie 4 apart along x
 * and 2 along z. A stored sample is a fraction of the field's 100 units of height, counted up from
 * the origin's 10.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;

namespace Fernwild.Tests.Engine.Terrain;

public class HeightFieldTests
{
    private static readonly Vector3 Origin = new(-40, 10, 100);

    private static HeightField Field(Func<Vector2, float> heightAt) =>
        HeightField.Generate(33, new Vector3(128, 100, 64), Origin, heightAt);

    [Fact]
    public void Rays_stop_at_the_first_point_of_the_surface()
    {
        var field = Field(point => 40 + 18 * Noise.At(point / 11, 1));
        var random = new Random(1);
        int hits = 0;
        for (int i = 0; i < 300; i++)
        {
            var origin = Origin + new Vector3(random.Next(128), 50, random.Next(64));
            // The y part is -1 to -3 before scaling, so each ray falls and Unit never gets a zero
            // vector.
            var direction = new Vector3(random.Next(-3, 4), -random.Next(1, 4), random.Next(-3, 4)).Unit();

            bool didHit = field.Raycast(origin, direction, float.PositiveInfinity, out var hit);

            // Walks the ray in steps of 0.1 up to its hit, or for 200 units after a miss, so a hit
            // reported behind a nearer ridge fails.
            for (float along = 0; along < (didHit ? hit.Distance - 0.01f : 200); along += 0.1f)
            {
                var point = origin + direction * along;
                Assert.True(!field.Contains(point.X, point.Z) || point.Y > field.HeightAt(point) - 0.01f);
            }
            if (!didHit)
                continue;
            hits++;
            Assert.Equal(field.HeightAt(hit.Point), hit.Point.Y, 0.01f);
            Assert.False(field.Raycast(origin, direction, hit.Distance - 0.1f, out _));
        }
        Assert.InRange(hits, 100, 299);
    }

    [Fact]
    public void An_edit_replaces_its_block_and_tells_listeners_while_a_bad_one_changes_nothing()
    {
        var field = Field(_ => 20);
        var notices = new List<SampleArea>();
        field.Changed += notices.Add;

        field.WriteBlock(
            3,
            5,
            new[,]
            {
                { 0.5f, 7 },
            }
        );
        // Two columns from 32 would need sample 33, but the last is 32.
        Assert.Throws<ArgumentOutOfRangeException>(() => field.WriteBlock(32, 0, new float[1, 2]));
        Assert.Throws<ArgumentException>(() =>
            field.WriteBlock(
                3,
                5,
                new[,]
                {
                    { 0, float.NaN },
                }
            )
        );

        Assert.Equal([new SampleArea(3, 5, 2, 1)], notices);
        // The untouched sample is (20 - 10) / 100 = 0.1, and the 7 was clamped to 1.
        Assert.Equal(
            new[,]
            {
                { 0.1f, 0.5f, 1 },
            },
            field.ReadBlock(2, 5, 3, 1)
        );
        Assert.Equal(60, field.HeightAt(Origin.X + 3 * 4, Origin.Z + 5 * 2));
    }

    [Fact]
    public void Walkers_keep_to_dry_ground_that_is_not_a_cliff()
    {
        // A beach that meets the water at x = 0, with a cliff at x = 50.
        var footing = new Footing(Field(point => 30 + point.X / 10 + (point.X > 50 ? 40 : 0)), waterLevel: 30);

        Assert.True(footing.TryFindNearest(new Vector3(-5, 30, 120), 12, out var shore));
        Assert.InRange(shore.X, 0, 1.5f);
        // From -20 a reach of 12 ends at -8, still under water.
        Assert.False(footing.TryFindNearest(new Vector3(-20, 30, 120), 12, out _));
        Assert.False(footing.IsBlocked(new Vector3(5, 0, 110), new Vector3(40, 0, 150)));
        Assert.True(footing.IsBlocked(new Vector3(5, 0, 110), new Vector3(70, 0, 110)));
        Assert.True(footing.IsBlocked(new Vector3(5, 0, 110), new Vector3(-5, 0, 110)));
    }
}
