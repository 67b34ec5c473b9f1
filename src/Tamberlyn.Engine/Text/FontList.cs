using Tamberlyn.Engine.Localisation;

namespace Tamberlyn.Engine.Text;

/// <summary>The content's list of fonts. The file explains its own form.</summary>
public sealed class FontList
{
    public const string FileName = "fonts.txt";

    public FontList(string path)
    {
        foreach ((string key, string text, int line) in TextTable.Read(path))
        {
            switch (key.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case ["font", string name]:
                    Faces.Add(name, text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                    break;
                case ["bold", string name] when Faces.ContainsKey(name) && Faces.ContainsKey(text):
                    Bolds.Add(name, text);
                    break;
                case ["locale", string code]:
                    RegionalFaces.Add(code, text);
                    break;
                default:
                    throw new ContentException(path, line, "expected 'font <name>', 'locale <code>', or 'bold <font>' with fonts named above");
            }
        }
    }

    /// <summary>Each font's faces, in the order they are tried.</summary>
    public OrderedDictionary<string, string[]> Faces { get; } = [];

    public Dictionary<string, string> Bolds { get; } = [];

    /// <summary>A face for each locale that has one.</summary>
    public OrderedDictionary<string, string> RegionalFaces { get; } = [];
}
