namespace Twofold.ContentGen.Pairs;

/// <summary>How the second picture changes an object.</summary>
public enum DifferenceKind
{
    Removed,
    Added,
    Recoloured,
    Resized,
    Moved,
    Mirrored,
}
