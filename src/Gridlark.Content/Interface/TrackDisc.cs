using System.Globalization;
using Gridlark.GameState;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Text;

namespace Gridlark.Content.Interface;

/// <summary>A turning record with the number of the track in play on its label.</summary>
internal sealed class TrackDisc
{
    private const float DrawnDiameter = 490;

    private readonly TextLabel _number;

    public TrackDisc(SceneObject parent, float diameter)
    {
        var scale = diameter / DrawnDiameter;
        parent.Picture("records/disc/vinyl", scale);
        parent.Picture("records/disc/shine", scale).Owner.Add(new GraphPlayer { Graph = Turning });
        parent.Picture("ui/parts/spot").Sized(diameter * 0.5f, diameter * 0.5f);
        _number = parent.Text("Number", Lettering.Name with { Size = diameter * 0.27f });
    }

    private static AnimationGraph Turning =>
        field ??= new AnimationGraph("Disc", layer => layer.State("turning", Clip.Loop(1.8).Turn("", -7, 7)));

    /// <summary>Secret rooms have no number, and do not count towards the others'.</summary>
    public void Show(GamePuzzleData room)
    {
        var before = GameStateManager.Instance.currentPuzzleData!.Puzzles.TakeWhile(other => other != room);
        var number = before.Count(other => !other.IsSecretLevel) + 1;
        _number.Text = room.IsSecretLevel ? "?" : number.ToString("00", CultureInfo.InvariantCulture);
    }
}
