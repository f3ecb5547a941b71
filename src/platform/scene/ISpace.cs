namespace Tozzle.Platform;

/// <summary>A frame of reference other than an object's parent: the screen, say, or a bone.</summary>
public interface ISpace
{
    Matrix3x2 ToWorld { get; }
}
