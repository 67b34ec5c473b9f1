using Tamberlyn.Engine.Text;

namespace Gridlark.Bake.Text;

/// <summary>Checks the string tables against each other and against the fonts, and bakes the glyphs.</summary>
internal sealed class TextStep : IBakeStep
{
    /// <summary>Baked whether or not a string uses them, for room names and numbers: Latin, Cyrillic and common punctuation.</summary>
    private static readonly (char First, char Last)[] Everyday = [(' ', '~'), ('\u00a0', 'ÿ'), ('Œ', 'œ'), ('Ё', 'Ё'), ('А', 'я'), ('ё', 'ё'), ('–', '…')];

    public void Run(BakeContext context)
    {
        string folder = Path.Combine(context.SourceFolder, "fonts");
        string listPath = Path.Combine(folder, FontList.FileName);
        var list = new FontList(listPath);
        var tables = new StringTables(Path.Combine(context.SourceFolder, "strings"));

        HashSet<char> used = [.. tables.Texts.SelectMany(text => text.Entry.Text + text.Entry.Text.ToUpperInvariant())];
        HashSet<char> everyday = [.. Everyday.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)).Select(code => (char)code)];

        Dictionary<string, FaceBaker> faces = list.Faces.Values.SelectMany(names => names).Distinct()
            .Select(name => Open(name, [.. used, .. everyday], texelsPerEm: 64))
            .Concat(list.RegionalFaces.Values.Distinct().Select(name => Open(name, used, texelsPerEm: 48)))
            .ToDictionary(face => face.Name);

        List<ContentException> faults = [.. tables.Faults, .. CheckGlyphs(tables, list, faces)];
        if (faults.Count > 0)
            throw new AggregateException(faults);

        Parallel.ForEach(faces.Values, face => face.Bake(context));
        context.Write(context.RelativePath(listPath), File.ReadAllBytes(listPath));
        new CopyStep("fonts/licences").Run(context);

        FaceBaker Open(string name, HashSet<char> wanted, int texelsPerEm)
        {
            string path = Path.Combine(folder, $"{name}.ttf");
            return File.Exists(path) ? new FaceBaker(path, wanted, texelsPerEm) : throw new ContentException(listPath, 1, $"there is no {name}.ttf");
        }
    }

    /// <summary>A fault for each string that a font cannot draw, naming the first such font and character.</summary>
    private static IEnumerable<ContentException> CheckGlyphs(StringTables tables, FontList list, Dictionary<string, FaceBaker> faces)
    {
        foreach (StringTables.Text text in tables.Texts)
        {
            // A language with a face of its own may not borrow its neighbours' letterforms.
            string[] regional = list.RegionalFaces.TryGetValue(text.Locale, out string? own) ? [own] : [];
            var lack = list.Faces
                .Select(font => (Font: font.Key, Faces: font.Value.Concat(regional).Select(name => faces[name]).ToArray()))
                .SelectMany(font => text.Entry.Text
                    .Where(character => character != '\n' && !font.Faces.Any(face => face.Characters.Contains(character)))
                    .Select(character => (font.Font, Character: character)))
                .FirstOrDefault();
            if (lack.Font is not null)
            {
                yield return new ContentException(
                    text.File, text.Entry.Line, $"'{text.Entry.Key}': font '{lack.Font}' has no glyph for '{lack.Character}' (U+{(int)lack.Character:X4})");
            }
        }
    }
}
