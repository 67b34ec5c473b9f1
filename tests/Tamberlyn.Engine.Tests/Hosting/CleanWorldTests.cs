/*
 * Alters statics, including one inherited from a generic base, and checks that NewWorld restores
 * them.
 */
namespace Tamberlyn.Engine.Tests.Hosting;

public class CleanWorldTests : WorldTest
{
    [Fact]
    public void ANewWorldPutsEveryStaticBackAndRepeatsItsDice()
    {
        // Read before the steps and compared after NewWorld: an equal roll means the dice begin
        // the same sequence again.
        float roll = Dice.Value;
        Derived.Instance = new Derived();
        Derived.Lives = 0;
        Derived.Seen.Add("something");
        Step(3);

        NewWorld();
        Assert.Null(Derived.Instance);
        Assert.Equal(3, Derived.Lives);
        Assert.Empty(Derived.Seen);
        Assert.Equal(0, Clock.Frame);
        Assert.Equal(roll, Dice.Value);
    }

    private abstract class OneOf<T>
    {
        public static T? Instance { get; set; }
    }

    private sealed class Derived : OneOf<Derived>
    {
        public static readonly List<string> Seen = [];
        public static int Lives = 3;
    }
}
