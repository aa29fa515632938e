using Twofold.Engine.Diagnostics;
using Twofold.Game.Shell;

namespace Twofold.Game.Services;

/// <summary>
/// Conversion events for the attribution service, handed over at once. Until the service is
/// wired in, an event only writes its values to the debug log.
/// </summary>
public sealed class AttributionInit : PersistentBehaviour<AttributionInit>
{
    public int sessionNumber;

    public void sendCompletenessEvent(int actualTime, int hintCount, int imageId) => Send("completeness", actualTime, hintCount, imageId);

    public void sendDailyCompletenessEvent(int actualTime, int hintCount, int imageId, int dayOfYear) =>
        Send("dailyCompleteness", actualTime, hintCount, imageId, dayOfYear);

    public void sendTutorialCompletenessEvent(int isFirstTime) => Send("tutorialCompleteness", isFirstTime);

    static void Send(string name, params object[] values) => Log.Info($"attribution {name}: {string.Join(" ", values)}");
}
