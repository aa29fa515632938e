namespace Twofold.Authoring.Editors;

/// <summary>Which level file the authoring loader edits.</summary>
public enum levelListSource
{
    normal = 0,
    daily = 1,
}
