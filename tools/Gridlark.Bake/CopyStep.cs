namespace Gridlark.Bake;

/// <summary>Ships the folders that the game reads as they are written.</summary>
internal sealed class CopyStep(params string[] folders) : IBakeStep
{
    public void Run(BakeContext context)
    {
        foreach (string file in folders.SelectMany(folder => context.Sources(folder)))
            context.Write(context.RelativePath(file), File.ReadAllBytes(file));
    }
}
