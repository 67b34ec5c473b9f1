namespace Tamberlyn.Engine.Drawing;

/// <summary>The list of baked art: texture pages, the sprites on them, and the rigs made of those sprites.</summary>
public sealed class ArtIndex
{
    /// <summary>Where it lies in the content folder.</summary>
    public const string FileName = "art/index.bin";

    /// <summary>The units of a drawing that make one world unit, the width of a cell.</summary>
    public const float DrawingUnits = 148;

    public List<Page> Pages { get; } = [];

    public List<Picture> Pictures { get; } = [];

    /// <summary>The root joint of each figure, named by its id.</summary>
    public List<Joint> Figures { get; } = [];

    public static ArtIndex Read(BinaryReader reader)
    {
        var index = new ArtIndex();
        index.Pages.AddRange(ReadList(reader, () => new Page(reader.ReadString(), reader.ReadInt32(), reader.ReadInt32())));
        index.Pictures.AddRange(ReadList(reader, () =>
            new Picture(reader.ReadString(), reader.ReadInt32(), ReadRect(), ReadRect(), new(Number(), Number(), Number(), Number()))));
        index.Figures.AddRange(ReadList(reader, ReadJoint));
        return index;

        float Number() => reader.ReadSingle();

        Rect ReadRect() => new(Number(), Number(), Number(), Number());

        Joint ReadJoint() => new(
            reader.ReadString(),
            new Vector2(Number(), Number()),
            reader.ReadBoolean(),
            ReadList(reader, () => new Layer(reader.ReadString(), reader.ReadInt32(), (LayerKind)reader.ReadByte())),
            ReadList(reader, ReadJoint));
    }

    public void Write(BinaryWriter writer)
    {
        WriteList(writer, Pages, page =>
        {
            writer.Write(page.File);
            writer.Write(page.Width);
            writer.Write(page.Height);
        });
        WriteList(writer, Pictures, picture =>
        {
            writer.Write(picture.Id);
            writer.Write(picture.Page);
            WriteRect(picture.Texels);
            WriteRect(picture.Bounds);
            Numbers(picture.Border.Left, picture.Border.Top, picture.Border.Right, picture.Border.Bottom);
        });
        WriteList(writer, Figures, WriteJoint);

        void Numbers(params ReadOnlySpan<float> numbers)
        {
            foreach (var number in numbers)
                writer.Write(number);
        }

        void WriteRect(Rect rect) => Numbers(rect.X, rect.Y, rect.Width, rect.Height);

        void WriteJoint(Joint joint)
        {
            writer.Write(joint.Name);
            Numbers(joint.Position.X, joint.Position.Y);
            writer.Write(joint.Hidden);
            WriteList(writer, joint.Layers, layer =>
            {
                writer.Write(layer.Picture);
                writer.Write(layer.Order);
                writer.Write((byte)layer.Kind);
            });
            WriteList(writer, joint.Children, WriteJoint);
        }
    }

    private static List<T> ReadList<T>(BinaryReader reader, Func<T> readItem) =>
        [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => readItem())];

    private static void WriteList<T>(BinaryWriter writer, List<T> items, Action<T> writeItem)
    {
        writer.Write(items.Count);
        items.ForEach(writeItem);
    }

    public enum LayerKind : byte
    {
        Plain,

        /// <summary>Light that adds to what is behind it.</summary>
        Additive,

        /// <summary>The pale outline of another layer.</summary>
        Rim,
    }

    /// <param name="File">Its path in the content folder.</param>
    public sealed record Page(string File, int Width, int Height);

    /// <summary>What a <see cref="Sprite"/> is made from.</summary>
    public sealed record Picture(string Id, int Page, Rect Texels, Rect Bounds, SpriteBorder Border);

    /// <param name="Position">From the parent joint, in world units.</param>
    public sealed record Joint(string Name, Vector2 Position, bool Hidden, List<Layer> Layers, List<Joint> Children);

    /// <summary>A picture that a joint carries, and its place in the whole figure's drawing order.</summary>
    public sealed record Layer(string Picture, int Order, LayerKind Kind);
}
