namespace Twofold.Engine.Storage;

/// <summary>What a path names once links are followed.</summary>
public enum PathKind
{
    Absent,
    RegularFile,
    Directory,

    /// <summary>A device, pipe or socket: reading one can block for ever or never end.</summary>
    Special,
}
