using System.Text.Json.Serialization;

namespace Twofold.Game.Foundation;

/// <summary>The player's comfort settings as "comfort.json" keeps them; absent keys are the game as made.</summary>
public sealed class ComfortChoices
{
    /// <summary>The found marks: "colour" (the coloured rings) or "check" (a thick outline with a tick, read without colour).</summary>
    [JsonPropertyName("foundMarks")]
    public string FoundMarks = ComfortSettings.ColourMarks;

    /// <summary>Text size in percent: 100, 125 or 150.</summary>
    [JsonPropertyName("textSize")]
    public int TextSize = 100;

    /// <summary>No shake, particles or flights; fades stay.</summary>
    [JsonPropertyName("reducedMotion")]
    public bool ReducedMotion;
}
