/*
 * Compares by value, refresh rate included; an omitted rate is 0.
 */
namespace Tamberlyn.Engine;

public readonly record struct Resolution(int Width, int Height, int RefreshRate = 0);
