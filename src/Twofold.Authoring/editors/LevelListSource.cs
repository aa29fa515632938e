namespace Twofold.Authoring.Editors;

/// <summary>Which level file the authoring loader edits.</summary>
public enum LevelListSource
{
    Normal = 0,
    Daily = 1,
}
