namespace Twofold.Authoring.Editors;

/// <summary>What a drag on the authoring picture does.</summary>
public enum Tool
{
    BoxCreator = 0,
    BoxRemover = 1,
    Circle = 2,
    CircleRemover = 3,
    None = 4,
}
