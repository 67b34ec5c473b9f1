namespace Gridlark.Bake;

/// <summary>Turns one kind of source into what the game loads. Steps run side by side and report faults as <see cref="ContentException"/>s.</summary>
internal interface IBakeStep
{
    void Run(BakeContext context);
}
