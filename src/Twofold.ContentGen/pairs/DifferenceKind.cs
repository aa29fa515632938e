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

    /// <summary>One part of the object drawn in another variant: a handle gone, six spots for four.</summary>
    PartChanged,
}
