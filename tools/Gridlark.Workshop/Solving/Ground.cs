namespace Gridlark.Workshop.Solving;

/// <summary>What a cell's floor is made of.</summary>
[Flags]
internal enum Ground : ushort
{
    None = 0,
    Floor = 1 << 0,
    Exit = 1 << 1,
    SecretExit = 1 << 2,
    PoweredExit = 1 << 3,
    Plug = 1 << 4,
    Cracked = 1 << 5,
    Button = 1 << 6,
    Tentacle = 1 << 7,
    Balloon = 1 << 8,
}
