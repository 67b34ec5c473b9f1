/*
 * Reads the kind of drawing from the root element and cuts it into pictures: one for a picture,
 * one per named group for a sheet, and a figure of joints for a rig. Each way ends in Add, which
 * turns a cutout into a page and an index entry in _art, the result that Cut returns. As _art is
 * filled and never emptied, a cutter serves for one call of Cut. Mistakes in the drawing are
 * thrown as faults that name the element.
 */
using System.Xml.Linq;
using SkiaSharp;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Bake.Art;

/// <summary>Cuts one file into loose pictures, as its data-kind says. docs/art.md describes the three kinds.</summary>
internal sealed partial class ArtCutter(SvgFile file)
{
    private const float DefaultScale = 2;

    private readonly BakedArt _art = new();

    public BakedArt Cut(string id)
    {
        switch (file.Root.Attribute("data-kind")?.Value)
        {
            case null or "picture":
                var viewBox = BoxOf(file.Root, "viewBox") ?? throw file.Fault(file.Root, "A picture needs a viewBox.");
                Add(id, file.Root, Cutout.OfBox(file, [.. SvgFile.Drawn(file.Root)], null, viewBox, ScaleOf(file.Root)), Vector2.Zero);
                break;
            case "sheet":
                foreach (var (name, group) in NamedGroups())
                    Add($"{id}/{name}", group, CutFromSheet(group), Vector2.Zero);

                break;
            case "rig":
                foreach (var (name, group) in NamedGroups())
                    AddFigure($"{id}/{name}", name, group);

                break;
            case var other:
                throw file.Fault(file.Root, $"data-kind=\"{other}\" should be picture, sheet or rig.");
        }

        return _art;
    }

    /// <summary>
    /// Drawings count y downwards and the world counts it upwards, so the sign of y changes along
    /// with the unit.
    /// </summary>
    private static Vector2 ToWorld(Vector2 offset) => new Vector2(offset.X, -offset.Y) / ArtIndex.DrawingUnits;

    private Cutout CutFromSheet(XElement group)
    {
        XElement[] elements = [.. SvgFile.Drawn(group)];
        // A given box is used as it stands; otherwise the ink sets the size. The fault belongs to
        // the second way only, so a group with a data-box is not refused here for being empty.
        return BoxOf(group, "data-box") is { } box
            ? Cutout.OfBox(file, elements, group, box, ScaleOf(group))
            : Cutout.OfInk(file, elements, group, ScaleOf(group)) ?? throw file.Fault(group, "This group draws nothing.");
    }

    // Anything else at the top level, such as a backing colour or captions, is only there for whoever opens the file.
    private List<(string Name, XElement Group)> NamedGroups()
    {
        var groups = new List<(string Name, XElement Group)>();
        foreach (var group in SvgFile.Drawn(file.Root).Where(element => element.Name.LocalName == "g"))
        {
            if (group.Attribute("id")?.Value is not { } name)
                continue;
            // The name becomes part of the picture ids, so a second group with it would clash.
            if (groups.Exists(other => other.Name == name))
                throw file.Fault(group, $"There is already a group called '{name}'.");

            groups.Add((name, group));
        }

        return groups.Count > 0 ? groups : throw file.Fault(file.Root, "A sheet or a rig needs at least one top-level <g id=\"...\">.");
    }

    /// <summary>
    /// A missing attribute gives null and leaves the decision to the caller, while a bad one is a
    /// fault. "-8 -8 16 16" is fine, but "0 0 16 0" is not.
    /// </summary>
    private SKRect? BoxOf(XElement element, string attribute) => file.Numbers(element, attribute, 4) switch
    {
        null => null,
        [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
        _ => throw file.Fault(element, $"{attribute} needs a width and a height above 0."),
    };

    private float ScaleOf(XElement element)
    {
        var holder = SvgFile.Holder(element, "data-scale");
        var scale = file.Numbers(holder, "data-scale", 1)?[0] ?? DefaultScale;
        // The default passes this test, so a failing scale was read from a holder, and the fault
        // can point there even if that is not the element asked about.
        return scale > 0 ? scale : throw file.Fault(holder!, "data-scale must be above 0.");
    }

    private void Add(string id, XElement source, Cutout cutout, Vector2 pivot)
    {
        var (raster, box) = cutout;
        // The pivot becomes the origin. Left and bottom go first because, once y is turned round,
        // they are the lowest corner.
        var bounds = Rect.FromCorners(ToWorld(new Vector2(box.Left, box.Bottom) - pivot), ToWorld(new Vector2(box.Right, box.Top) - pivot));

        var border = default(SpriteBorder);
        if (file.Numbers(SvgFile.Holder(source, "data-slice"), "data-slice", 4) is { } margins)
        {
            // Margins are only scaled, not turned round as the corners are, and keep the order in
            // which they were written.
            var world = new Vector4(margins) / ArtIndex.DrawingUnits;
            border = new SpriteBorder(world.X, world.Y, world.Z, world.W);
        }

        // The picture fills a page of its own for now. AtlasPacker later changes the page and the
        // texel corner but keeps the size, bounds and border.
        _art.Index.Pictures.Add(new(id, _art.AddPage(id, raster), new Rect(0, 0, raster.Width, raster.Height), bounds, border));
    }
}
