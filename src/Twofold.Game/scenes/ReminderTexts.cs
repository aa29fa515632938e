/*
 * Supplies the wording that RunObjects passes to MobileNotifications when it makes that object:
 * the early set as AndroidNotifications, the daily set as AndroidNotifications24. Both sets are
 * built through one helper.
 */
using Twofold.Game.Services;

namespace Twofold.Game.Scenes;

/// <summary>What the reminders say: the early ones a few hours after the player left, the daily ones after that.</summary>
public static class ReminderTexts
{
    /// <summary>
    /// Builds a new array at each call, so a caller that changes its copy leaves later calls
    /// untouched.
    /// </summary>
    public static ReminderText[] Early() =>
    [
        Text("Your next picture is ready", "Two pictures, five differences. Can you spot them all?"),
        Text("Sharp eyes wanted", "A new pair of pictures is waiting for you."),
        Text("Time for a quick round?", "Find every difference before the clock runs out."),
    ];

    public static ReminderText[] Daily() =>
    [
        Text("Today's challenge is here", "A new daily challenge is waiting in the calendar."),
        Text("Keep your month going", "Play today's stages and fill this month's calendar."),
        Text("A trophy is within reach", "Complete every day of a month to earn its trophy."),
        Text("Spot the difference", "Five small changes are hiding in today's pictures."),
    ];

    /// <summary>
    /// The body text is stored as the Subtitle.
    /// </summary>
    static ReminderText Text(string title, string body) => new() { Title = title, Subtitle = body };
}
