namespace Tamberlyn.NuvraGrid;

public enum RotationDirection
{
    Clockwise,
    Anticlockwise,
}
