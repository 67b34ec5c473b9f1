using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Gridlark.Bake.Art;

/// <summary>A checked SVG file, any selection of whose elements can be drawn on its own.</summary>
internal sealed partial class SvgFile
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly string _path;
    private readonly ArtFonts _fonts;
    private readonly Dictionary<string, XElement> _byId = [];

    public SvgFile(string path, byte[] bytes, ArtFonts fonts)
    {
        (_path, _fonts) = (path, fonts);
        try
        {
            Root = XDocument.Load(new MemoryStream(bytes), LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException fault)
        {
            throw new ContentException(path, Math.Max(1, fault.LineNumber), fault.Message);
        }

        if (Root.Name != Svg + "svg")
            throw Fault(Root, $"The root must be <svg xmlns=\"{Svg}\">.");

        foreach (var element in Root.Descendants().Where(element => element.Attribute("id") is not null))
            _byId.TryAdd(element.Attribute("id")!.Value, element);

        foreach (var element in Root.Descendants())
            Check(element);
    }

    public XElement Root { get; }

    /// <summary>The children that put something on the page, as opposed to titles and definitions.</summary>
    public static IEnumerable<XElement> Drawn(XElement parent) =>
        parent.Elements().Where(child => child.Name.LocalName
            is "g" or "use" or "path" or "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon" or "text" or "svg");

    /// <summary>The element or its nearest ancestor that has an attribute.</summary>
    public static XElement? Holder(XElement element, string attribute) =>
        element.AncestorsAndSelf().FirstOrDefault(holder => holder.Attribute(attribute) is not null);

    public ContentException Fault(XElement at, string fault) => new(_path, ((IXmlLineInfo)at).LineNumber, fault);

    /// <summary>An attribute that holds <paramref name="count"/> numbers, or null if the element lacks it.</summary>
    public float[]? Numbers(XElement? element, string attribute, int count)
    {
        if (element?.Attribute(attribute)?.Value is not { } text)
            return null;

        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(element, $"{attribute}=\"{text}\" should be {(count == 1 ? "a number" : $"{count} numbers")}.");
    }

    /// <summary>Records some elements, inside the groups that hold them, with the viewport's corner at the origin.</summary>
    /// <param name="unplaced">A group whose transform only lays out the file, and is left off.</param>
    public SKSvg Record(IReadOnlyList<XElement> elements, XElement? unplaced, SKRect viewport)
    {
        var chosen = elements.ToHashSet();
        var holders = elements.SelectMany(element => element.Ancestors()).ToHashSet();
        var document = Copy(Root);
        float[] viewBox = [viewport.Left, viewport.Top, viewport.Width, viewport.Height];
        document.SetAttributeValue("viewBox", string.Join(' ', viewBox.Select(XmlConvert.ToString)));
        document.SetAttributeValue("width", viewport.Width);
        document.SetAttributeValue("height", viewport.Height);
        document.AddFirst(Root.Descendants(Svg + "style"), new XElement(Svg + "defs", DefinitionsFor(document)));

        var recording = new SKSvg();
        recording.Settings.TypefaceProviders = [_fonts];
        recording.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        return recording;

        XElement Copy(XElement element)
        {
            if (chosen.Contains(element))
                return new XElement(element);

            // Without its id, a partial copy cannot be mistaken for the whole group by something that refers to that.
            var copy = new XElement(
                element.Name,
                element.Attributes().Where(attribute => attribute.Name != "id" && attribute.Name != "display"),
                element.Elements().Where(child => chosen.Contains(child) || holders.Contains(child)).Select(Copy));
            if (element == unplaced)
                copy.SetAttributeValue("transform", null);

            return copy;
        }
    }

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex UrlReference { get; }

    private static IEnumerable<string> References(XElement element) =>
        element.Attributes().SelectMany(attribute => attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference.Matches(attribute.Value).Select(match => match.Groups[1].Value));

    // Parsing is most of the cost of a small part, so it is given only the definitions that it uses.
    private List<XElement> DefinitionsFor(XElement document)
    {
        var styled = Root.Descendants(Svg + "style").SelectMany(style => UrlReference.Matches(style.Value));
        var wanted = new Queue<string>(styled.Select(match => match.Groups[1].Value).Where(_byId.ContainsKey));
        var present = new HashSet<string?>();
        var definitions = new List<XElement>();
        Note(document);
        while (wanted.TryDequeue(out var id))
        {
            if (present.Contains(id))
                continue;

            definitions.Add(_byId[id]);
            Note(_byId[id]);
        }

        return definitions;

        void Note(XElement tree)
        {
            foreach (var element in tree.DescendantsAndSelf())
            {
                present.Add(element.Attribute("id")?.Value);
                foreach (var reference in References(element))
                    wanted.Enqueue(reference);
            }
        }
    }

    private void Check(XElement element)
    {
        if (References(element).FirstOrDefault(id => !_byId.ContainsKey(id)) is { } missing)
            throw Fault(element, $"Nothing in this file has the id '{missing}'.");

        if (element.Name.LocalName is not ("text" or "tspan" or "textPath"))
            return;

        // Either fault would quietly bring in one of the machine's own fonts.
        var face = _fonts.Find(Holder(element, "font-family")?.Attribute("font-family")!.Value ?? "")
            ?? throw Fault(element, $"Text needs a font-family attribute naming one of: {string.Join(", ", ArtFonts.Families)}.");
        using var font = new SKFont(face);
        foreach (var letter in element.Nodes().OfType<XText>().SelectMany(text => text.Value.EnumerateRunes()))
        {
            if (!System.Text.Rune.IsWhiteSpace(letter) && !font.ContainsGlyph(letter.Value))
                throw Fault(element, $"{face.FamilyName} has no '{letter}'.");
        }
    }
}
