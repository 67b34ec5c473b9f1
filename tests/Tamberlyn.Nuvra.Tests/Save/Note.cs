/*
 * Carries a single string through the save code: the note serves as its own asset, handing its
 * text out in a new Record and taking it back by casting to Record.
 */
using Tamberlyn.NuvraSave;

namespace Tamberlyn.Nuvra.Tests.Save;

/// <summary>A save asset of one text.</summary>
internal sealed class Note(string id = "note", string folder = "Desk/Drawer", string text = "") : INuvraSaveAsset
{
    public string Text { get; set; } = text;

    public string ISaveID => id;

    public string ISubFolder => folder;

    public INuvraSaveAsset Asset => this;

    public object IGetAttributes() => new Record { text = Text };

    public void ISetAttributes(object attributes) => Text = ((Record)attributes).text;

    public sealed class Record
    {
        public string text = "";
    }
}
