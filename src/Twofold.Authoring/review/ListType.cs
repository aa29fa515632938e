namespace Twofold.Authoring.Review;

/// <summary>Which published list the level checker steps through.</summary>
public enum ListType
{
    Daily = 0,
    Normal = 1,
}
