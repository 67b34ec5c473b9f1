/*
 * Exercises ObjPoolManager through its static calls, with a pool "plain" of two copies ready from
 * the constructor. The factory in PoolOf counts what it builds in made, so a test can tell a
 * reused copy from a new one.
 */
using Pooling;

namespace Tamberlyn.Nuvra.Tests.Pools;

public sealed class PoolTests : WorldTest
{
    private int made;

    public PoolTests() => Spawn(new ObjPoolManager { pools = [PoolOf("plain", () => new BasicPooledObject())] });

    [Fact]
    public void CopiesComeBackFirstInFirstOutAndAnEmptyPoolGrowsByOne()
    {
        // The tag is taken, so this pool is ignored. The count shows it: two copies made at the
        // start and one more for the third take make 3.
        ObjPoolManager.AddNewObjectToPool(PoolOf("plain", () => new AutoReturnPooledObject()));
        var (a, b, c) = (Take("plain"), Take("plain"), Take("plain"));
        Assert.Equal(3, made);

        c.ReturnObject();
        // A second return must not queue the copy twice. The queue is then c, b, a; b is destroyed
        // while waiting and passed over, and the third take needs a new copy.
        c.ReturnObject();
        b.ReturnObject();
        a.ReturnObject();
        b.Owner.DestroyNow();

        Assert.Equal([c, a], [Take("plain"), Take("plain")]);
        Assert.NotSame(c, Take("plain"));
    }

    [Fact]
    public void ACopyCanGoBackByItselfAfterADelay()
    {
        ObjPoolManager.AddNewObjectToPool(PoolOf("spark", () => new AutoReturnPooledObject { returnObjectDelay = 2 }));
        var spark = Take("spark");

        // The call neither hurries nor restarts the delay: the copy is still out at 1.9 s and back
        // by 2.1 s.
        spark.ReturnObject(); // a return is already under way
        Run(1.9f);
        Assert.True(spark.Owner.ActiveSelf);

        Run(0.2f);
        Assert.False(spark.spawned || spark.Owner.ActiveSelf);
    }

    [Fact]
    public void WiringFaultsAreLoggedAndGiveNothing()
    {
        // This factory builds an object without a pooled component, so a copy can be made but not
        // handed out.
        ObjPoolManager.AddNewObjectToPool(new ScenePool("bare", () => new SceneObject(), null, 0));

        Assert.Null(Take("unknown"));
        Assert.Null(Take("bare"));
        ExpectLog("ScenePool with tag unknown");
        ExpectLog("bare IS NULL");
    }

    private static IPooledObject Take(string tag) => ObjPoolManager.SpawnFromPool(tag, Vector3.Zero, Quaternion.Identity, null, true)!;

    private ScenePool PoolOf(string tag, Func<PooledObject> make) => new(tag, () => new SceneObject($"{++made}").With(make()), null, 2);
}
