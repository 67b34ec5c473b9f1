/*
 * Turns one named group of a rig into a figure: a tree of joints, each with the picture layers
 * that move with it. AddFigure first walks the whole group and gathers its elements into runs, and
 * only then has AddLayer draw them, because the place of the rims depends on the complete list.
 * Pictures go through Add into the same result that the other kinds of drawing use, and layers
 * refer to them by id.
 */
using System.Xml.Linq;
using SkiaSharp;
using Tamberlyn.Engine.Drawing;
using static Tamberlyn.Engine.Drawing.ArtIndex;

namespace Gridlark.Bake.Art;

internal sealed partial class ArtCutter
{
    private static readonly SKColor RimColour = new(0xff, 0xf6, 0xe0);

    /// <summary>
    /// Either attribute is enough, whatever its value: data-hidden="false" still makes a joint,
    /// only one that is not hidden.
    /// </summary>
    private static bool IsJoint(XElement element) =>
        element.Attribute("data-pivot") is not null || element.Attribute("data-hidden") is not null;

    private void AddFigure(string id, string name, XElement group)
    {
        var root = new Limb(new Joint(id, Vector2.Zero, false, [], []), id, Vector2.Zero);
        // The names for rims and overlays are taken from the start, so no joint can use them.
        var names = new HashSet<string> { Rigs.RimName, Rigs.OverlayName };
        var runs = new List<Run>();
        Walk(group, root);

        // All rims share one place in the order: behind everything that has one, but over a shadow drawn before those.
        var rimOrder = runs.TakeWhile(run => !run.Look.HasRim).Count();
        // Leaves a gap in the numbers for the rims. With a shadow without a rim, then a body with
        // one, then a face, rimOrder is 1 and the three get 0, 2 and 3. If nothing has a rim, the
        // numbers stay as they are.
        foreach (var (number, run) in runs.Index())
            AddLayer(group, run, number < rimOrder ? number : number + 1, rimOrder);

        _art.Index.Figures.Add(root.Joint);

        // Elements that follow one another, move together and are baked alike make one picture.
        void Walk(XElement parent, Limb limb)
        {
            foreach (var element in SvgFile.Drawn(parent))
            {
                // A plain group with a joint somewhere inside is opened too, but its other
                // contents stay with the current limb. An element without joints is kept whole.
                if (element.DescendantsAndSelf().Any(IsJoint))
                    Walk(element, IsJoint(element) ? Attach(element, limb) : limb);
                else if (runs is [.., var last] && last.Limb == limb && last.Look == LookOf(element))
                    last.Elements.Add(element);
                else
                    runs.Add(new Run(limb, LookOf(element), [element]));
            }
        }

        Limb Attach(XElement element, Limb parent)
        {
            if (element.Name.LocalName != "g" || element.Attribute("id")?.Value is not { } jointName)
                throw file.Fault(element, "A joint must be a <g> with an id.");

            // Ids are unique in a file, so figures that share a skeleton put their own name in front.
            if (jointName.StartsWith(name + "-", StringComparison.Ordinal))
                jointName = jointName[(name.Length + 1)..];
            // Checked after the prefix is gone, so "cat-arm" and "arm" clash in the figure "cat".
            if (!names.Add(jointName))
                throw file.Fault(element, $"The name '{jointName}' is already taken in this figure.");

            // Without a pivot of its own a joint shares its parent's, which makes its offset zero.
            var pivot = file.Numbers(element, "data-pivot", 2) is { } given ? new Vector2(given) : parent.Pivot;
            var joint = new Joint(jointName, ToWorld(pivot - parent.Pivot), element.Attribute("data-hidden")?.Value == "true", [], []);
            parent.Joint.Children.Add(joint);
            // The id holds the figure and the joint but not the joints between, which is why names
            // must be unique in the whole figure.
            return new Limb(joint, $"{id}/{jointName}", pivot);
        }
    }

    private Look LookOf(XElement element) => new(
        ScaleOf(element),
        file.Numbers(SvgFile.Holder(element, "data-rim"), "data-rim", 1)?[0] ?? 0,
        SvgFile.Holder(element, "data-additive")?.Attribute("data-additive")!.Value == "true");

    private void AddLayer(XElement figure, Run run, int order, int rimOrder)
    {
        var ((joint, id, pivot), look, elements) = run;
        // A run that leaves no ink gets no layer, and its number is not used again.
        if (Cutout.OfInk(file, elements, figure, look.Scale) is not { } cutout)
            return;

        // The first picture of a joint has the plain id and later ones add their order, as in
        // "arm#3". ArtStep refuses two pictures with one id.
        if (joint.Layers.Count > 0)
            id = $"{id}#{order}";

        Add(id, elements[0], cutout, pivot);
        joint.Layers.Add(new Layer(id, order, look.Additive ? LayerKind.Additive : LayerKind.Plain));
        if (!look.HasRim)
            return;

        Add($"{id}#rim", elements[0], cutout.Outline(look.Rim, RimColour), pivot);
        joint.Layers.Add(new Layer($"{id}#rim", rimOrder, LayerKind.Rim));
    }

    /// <summary>A joint, the id of its picture, and its pivot in the figure's own units.</summary>
    private sealed record Limb(Joint Joint, string Id, Vector2 Pivot);

    private readonly record struct Look(float Scale, float Rim, bool Additive)
    {
        /// <summary>
        /// Additive art gets no rim, even where data-rim asks for one.
        /// </summary>
        public bool HasRim => Rim > 0 && !Additive;
    }

    private sealed record Run(Limb Limb, Look Look, List<XElement> Elements);
}
