/*
 * Takes, returns and retakes one pooled node, so that a repeated or outdated return would show as
 * a node handed out twice or taken back in mid-life.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Services.Pooling;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Services.Pooling;

public sealed class ObjectPoolTests
{
    [Fact]
    public void An_object_is_reused_and_an_old_delayed_return_does_not_cut_its_next_life_short()
    {
        using var game = new GameDriver();
        var pool = ObjectPool.Named(ObjectPool.Effects);
        var template = new Template("Spark", () => new Node(""));
        var spark = pool.Take(template);
        pool.Return(spark, 1);
        // The delayed return is still pending here, and the repeated one must not put the node in
        // the pool twice.
        pool.Return(spark);
        pool.Return(spark);

        Assert.Same(spark, pool.Take(template, Vector3.One));
        Assert.NotSame(spark, pool.Take(template));
        game.Play(2);
        Assert.True(spark.IsLive);
        Assert.Same(spark, spark.Root);

        pool.Return(spark, 1);
        game.Play(1.1f);
        Assert.False(spark.IsLive);
    }
}
