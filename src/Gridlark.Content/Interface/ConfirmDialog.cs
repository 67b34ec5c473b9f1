using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;

namespace Gridlark.Content.Interface;

/// <summary>A yes-or-no question that shuts out the screen behind it. It opens on "no", which is also what backing out answers.</summary>
public sealed class ConfirmDialog
{
    /// <summary>Adds the hidden dialog to a canvas. Either answer closes it.</summary>
    public ConfirmDialog(SceneObject screen, string titleKey, string bodyKey, Action? onYes = null)
    {
        Panel = screen.Panel(titleKey, Entrance.Pop);
        var root = Panel.Owner.With(new Canvas { Order = screen.GetInParent<Canvas>()!.Order + 1 });
        root.Veil(0.9f);

        var board = root.Board("Board", 940, 500);
        board.Heading(titleKey, size: 76, maxWidth: 780);
        board.Label(bodyKey, Lettering.Body).Fill(new Margins(90, 190, 90, 170)).Wrap = true;

        var answers = board.Row("Answers", spacing: 56).Pin(Anchor.LowerCenter, 0, 62);
        No = answers.Button("ui.no", Close, width: 340).GoingBack();
        Yes = answers.Button("ui.yes", Close, width: 340);
        if (onYes is not null)
            Yes.Btn.Clicked.Add(onYes);

        root.Add(new Modal { Cancelled = { No.Btn.Press } });
    }

    public NuvraUIPanel Panel { get; }

    public NuvraUIButton Yes { get; }

    public NuvraUIButton No { get; }

    public void Open() => Panel.Show();

    public void Close() => Panel.Hide();
}
