/*
 * Starts the program with --opened-by-notification and checks what becomes of the id. A reminder
 * kept in the data folder beforehand must come out as one analytics event with its title and text,
 * while an id that cannot belong to a reminder ends the run as bad usage.
 */
using System.Text.Json;
using Twofold.App;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests.App;

public sealed class OpenedByNotificationTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void a_fresh_data_folder_holding_a_kept_reminder_reports_the_opening_by_it_in_analytics()
    {
        // Scheduled through a separate object on the same file, as an earlier run would leave it.
        // The folder is fresh, so this only reminder is the one that id 1 names below.
        new DesktopNotifications(Path.Combine(data.Path, DesktopNotifications.FileName), TimeProvider.System, null)
            .Schedule([new LocalNotification { Channel = "channel_id", Title = "Today's challenge is here", Text = "A new daily challenge", FireTime = DateTimeOffset.Now }]);

        var code = AppRunner.Run(["--headless", "--frames", "30", "--fixed-dt", "0.0166667", "--data-dir", data.Path, "--opened-by-notification", "1"],
            TextWriter.Null, TextWriter.Null, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        var opened = Assert.Single(AnalyticsEvents(data.Path), e => e.GetProperty("name").GetString() == "openedByNotification");
        Assert.Equal("Today's challenge is here", opened.GetProperty("parameters").GetProperty("title").GetString());
        Assert.Equal("A new daily challenge", opened.GetProperty("parameters").GetProperty("text").GetString());
    }

    /// <summary>
    /// Ids are whole numbers from 1 up, so zero, a negative number and a word are all refused.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("seven")]
    public void an_id_that_is_not_a_notification_id_is_refused_as_bad_usage(string id)
    {
        var errors = new StringWriter();

        var code = AppRunner.Run(["--headless", "--frames", "1", "--data-dir", data.Path, "--opened-by-notification", id], TextWriter.Null, errors, _ => null);

        Assert.Equal(AppRunner.BadUsage, code);
        Assert.Contains("--opened-by-notification", errors.ToString());
    }

    /// <summary>
    /// Gives an empty list when no analytics file was written. Lines without a name are left out,
    /// but a line that is not JSON throws.
    /// </summary>
    internal static List<JsonElement> AnalyticsEvents(string folder)
    {
        var path = Path.Combine(folder, JsonLinesAnalytics.FileName);
        return File.Exists(path) ? File.ReadLines(path).Select(l => JsonDocument.Parse(l).RootElement.Clone()).Where(e => e.TryGetProperty("name", out _)).ToList() : [];
    }
}
