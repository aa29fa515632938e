namespace Twofold.Authoring.Editors;

/// <summary>What a drag on the authoring picture does.</summary>
public enum Tool
{
    boxCreator = 0,
    boxRemover = 1,
    circle = 2,
    circleRemover = 3,
    none = 4,
}
