using Gridlark.Content.Audio;
using Gridlark.Content.Interface;
using Gridlark.Credits;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Content.Ending;

/// <summary>
/// The bin in the street outside the club. Until the credits it only stands there. After them the Management has come up through
/// it to see the party: straight from the credits the bin rattles, bursts and tips over, and on any later visit it lies tipped
/// with an eye peering out of it and an arm waving.
/// </summary>
internal static class TitleDressing
{
    private const string Pre = "pre";
    private const string Crash = "crash";
    private const string Post = "post";
    private const double CrashAt = 0.55;

    private static AnimationGraph Graph => field ??= new AnimationGraph("Bin", layer =>
    {
        layer.State("waiting", Clip.Still.Hide("rim").Hide("upright").Hide("tipped").Hide("mess").Hide("guest"));
        var pre = layer.State(Pre, Clip.Still.Hide("rim").Hide("tipped").Hide("mess").Hide("guest"));
        var crash = layer.State(Crash, Bursting);
        var post = layer.State(Post, Settled);
        layer.AnyTo(pre, 0).On(Pre);
        layer.AnyTo(crash, 0).On(Crash);
        layer.AnyTo(post, 0).On(Post);
        crash.To(post, 0);
    });

    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("Bin", CanvasOrders.Screen + 5));
        var art = new SceneObject("bin");
        screen.Illustration(art, scale: 1.5f).Pin(Anchor.LowerLeft, 330, 150);

        var guest = art.AddChild("guest").At(0.5f, -0.05f);
        Street.Put(guest, "wave", 0.3f, 0.05f, 0.4f).Owner.Name = "arm";
        Street.Put(guest, "peep", 0, 0, 0.3f).Owner.Name = "eye";
        art.AddChild("upright").AddChild(Rigs.Build("street/bin/upright"));
        art.AddChild("tipped").AddChild(Rigs.Build("street/bin/tipped"));
        var mess = art.AddChild("mess");
        Street.Put(mess, "can", -0.65f, -0.12f, 0.5f);
        Street.Put(mess, "can-2", -1.05f, -0.16f, 0.5f);
        Street.Put(mess, "shards", 0.8f, -0.22f, 0.5f);
        Street.Put(mess, "peel", -0.2f, -0.26f, 0.5f);

        var graph = art.Add(new GraphPlayer { Graph = Graph });
        art.Add(new BinTitlePostCredits { _playSfx = art.Add(Sounds.Effect()) });

        // Played only on arrival from the credits, which end in black.
        var events = screen.AddChild("Arrival from the credits").Inactive();
        events.Add(new SceneFading { fadeSpeed = 1 });
        events.Add(new NuvraEventDelay { invokeOnStart = true, eventDelay = 0.8f, delayedEvent = { () => graph.SetTrigger(Crash) } });

        screen.Add(new PostCreditsSetDressing
        {
            _onPreCredits = { () => graph.SetTrigger(Pre) },
            _onPostCreditsGameLauched = { () => graph.SetTrigger(Post) },
            _postCreditEvents = events,
        });
    }

    // Two knocks from inside, a heave that throws the lid off, and over it goes.
    private static Clip Bursting => Clip.Once(2.4)
        .Hide("rim")
        .Hide("mess", 0, CrashAt)
        .Hide("guest", 0, CrashAt + 0.05)
        .Hide("tipped", 0, CrashAt)
        .Hide("upright", CrashAt, 1)
        .Squash("upright", (0.1, 1), (0.13, 1.12), (0.18, 0.95), (0.22, 1), (0.3, 1), (0.33, 1.15), (0.38, 0.94), (0.42, 1))
        .Turn("upright", (0.1, 0), (0.14, -4), (0.2, 2), (0.3, 0), (0.34, 5), (0.4, -3), (0.46, 0), (0.52, -16))
        .MoveY("upright/lid", (0.12, 0), (0.14, 0.12), (0.18, 0), (0.32, 0), (0.34, 0.2), (0.38, 0), (0.47, 0), (0.55, 1.6, Ease.OutQuad))
        .Turn("upright/lid", (0.47, 0), (0.55, 40))
        .Squash("tipped", (CrashAt, 1.25), (0.62, 0.85), (0.7, 1))
        .Scale("mess", (CrashAt, 0.2), (0.65, 1.1, Ease.OutBack), (0.75, 1))
        .MoveY("guest", (CrashAt, -0.5), (0.75, 0.05, Ease.OutBack), (0.85, 0))
        .Turn("guest/arm", (0.6, -30), (0.75, 12), (0.85, -10), (1, 0))
        .Event<BinTitlePostCredits>(0.11, bin => bin.PlaySFX_BinBump())
        .Event<BinTitlePostCredits>(0.31, bin => bin.PlaySFX_BinBump())
        .Event<BinTitlePostCredits>(0.47, bin => bin.PlaySFX_BinWhoosh())
        .Event<BinTitlePostCredits>(CrashAt, bin => bin.PlaySFX_BinCrash());

    private static Clip Settled => Clip.Loop(2)
        .Hide("rim")
        .Hide("upright")
        .Turn("guest/arm", (0, -10.0), (0.5, 12, Ease.InOutSine), (1, -10, Ease.InOutSine))
        .MoveY("guest/eye", (0, 0.0), (0.5, 0.04, Ease.InOutSine), (1, 0, Ease.InOutSine))
        .Turn("tipped/lid", 0, 0, 0, 8, 0);
}
