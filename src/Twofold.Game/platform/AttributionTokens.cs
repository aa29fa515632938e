namespace Twofold.Game.Platform;

/// <summary>
/// The attribution account's event tokens, one per conversion event (six lower-case letters or
/// digits each). The defaults are placeholders; a real account's tokens come from the settings.
/// </summary>
public sealed record AttributionTokens
{
    public string LevelCompleted { get; init; } = "lvlcmp";
    public string DailyCompleted { get; init; } = "daycmp";
    public string MultiplayerCompleted { get; init; } = "mulcmp";
    public string TutorialCompleted { get; init; } = "tutcmp";
}
