using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Content.Player;

/// <summary>The gatecrasher from every side, under one object. A clip chooses among them with <see cref="As(Clip, string)"/>.</summary>
internal static class PlayerFigure
{
    private const string View = "view";

    /// <param name="art">The folder of the figures' art: the street has a copy of its own.</param>
    public static SceneObject Build(string art = "cast/player")
    {
        var view = new SceneObject(View);
        view.AddChild(Figure("front"));
        foreach (var pose in new[] { "back", "push-up", "push-down", "fall", "dazed" })
            view.AddChild(Figure(pose).Inactive());

        // The left-hand figures are the right-hand ones in a mirror, so one clip moves both.
        foreach (var (pose, prefix) in new[] { ("side", ""), ("push-side", "push-") })
        {
            view.AddChild($"{prefix}right").Inactive().AddChild(Figure(pose));
            var left = view.AddChild($"{prefix}left").Inactive();
            left.Transform.LocalScale = new Vector3(-1, 1, 1);
            left.AddChild(Figure(pose));
        }

        return view;

        SceneObject Figure(string pose) => Rigs.Build($"{art}/{pose}");
    }

    /// <summary>
    /// Plays a clip on one figure: front, back, left, right, push-up, push-down, push-left, push-right, fall or dazed.
    /// </summary>
    public static Clip As(this Clip clip, string figure) => clip.Choose(View, figure);

    /// <summary>Plays a clip on each figure from its time on.</summary>
    public static Clip As(this Clip clip, params ReadOnlySpan<(double At, string? Figure)> figures) => clip.Choose(View, figures);
}
