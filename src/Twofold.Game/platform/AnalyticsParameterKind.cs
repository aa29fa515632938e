namespace Twofold.Game.Platform;

/// <summary>The three kinds an analytics event parameter can have.</summary>
public enum AnalyticsParameterKind
{
    Text,
    Integer,
    Floating,
}
