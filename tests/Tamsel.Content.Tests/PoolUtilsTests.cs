/*
 * Checks how PoolUtils takes back and destroys what it spawned, using a game whose pool holds one
 * template, Spark. Instances queued with AddTemp go back on ClearTemp, and the next Spawn shows by
 * identity whether one was really returned.
 */
using Tamsel.Driver;

namespace Tamsel.Content.Tests;

public sealed class PoolUtilsTests : IDisposable
{
    private static readonly Template Spark = new("Spark", _ => { });

    private readonly GameDriver _game = new GameDriver(GameKind.Main).Open(root => root.Add(new Pool("Pools")).Holding(Spark));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Giving_back_leaves_alone_what_is_switched_off_or_went_with_its_scene()
    {
        var used = PoolUtils.Spawn("Spark", Vector3.One, Quaternion.Identity);
        var switchedOff = PoolUtils.Spawn(Spark, Vector3.One, Quaternion.Identity).Owner.Hidden().Transform;
        PoolUtils.AddTemp(used);
        PoolUtils.AddTemp(switchedOff);
        PoolUtils.ClearTemp();

        Assert.Same(used, PoolUtils.Spawn(Spark, Vector3.Zero, Quaternion.Identity));
        // The used instance is out again by now, so a switched-off one that had been returned
        // would be free to come up here.
        Assert.NotSame(switchedOff, PoolUtils.Spawn(Spark, Vector3.Zero, Quaternion.Identity));

        PoolUtils.AddTemp(used);
        Scenes.Register("Bare", _ => { });
        Scenes.Load("Bare");
        _game.Step();
        // The queued instance went with the old scene, yet clearing must still empty the list
        // without throwing.
        PoolUtils.ClearTemp();
        Assert.Empty(PoolUtils.PoolSpawnTempList);
    }

    [Fact]
    public void An_instance_outside_the_pools_is_destroyed_only_when_it_has_a_duration()
    {
        var brief = PoolUtils.SpawnInstantiate(Spark, Vector3.Zero, Quaternion.Identity, duration: 1);
        var lasting = PoolUtils.SpawnInstantiate(Spark, Vector3.Zero, Quaternion.Identity);

        _game.Wait(0.9f);
        Assert.False(brief.IsDestroyed);

        _game.Wait(0.2f);
        Assert.Equal((true, false), (brief.IsDestroyed, lasting.IsDestroyed));
    }
}
