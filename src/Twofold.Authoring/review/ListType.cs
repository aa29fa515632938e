namespace Twofold.Authoring.Review;

/// <summary>Which published list the level checker steps through.</summary>
public enum ListType
{
    daily = 0,
    normal = 1,
}
