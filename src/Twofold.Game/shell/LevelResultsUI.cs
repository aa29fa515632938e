using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>
/// The completed panel's results, each time it is shown: the stars earned, the time taken, the
/// wrong taps and the hints, and how the level's best stood before. A level without a result
/// (the tutorial) shows the panel without them, on a shorter card. The stars earned pop in one
/// after another, unless the player asked for less motion.
/// </summary>
public sealed class LevelResultsUI : RunPart
{
    /// <summary>Made after the panel, with the level's other objects; given at the end of the scene's build.</summary>
    public LevelResultKeeper? Keeper { get; set; }
    public required SceneObject Block { get; init; }
    public required ImageWidget[] Stars { get; init; }
    public required TextWidget TimeTaken { get; init; }
    public required TextWidget WrongTaps { get; init; }
    public required TextWidget WrongTapsName { get; init; }
    public required TextWidget Hints { get; init; }
    public required TextWidget HintsName { get; init; }
    public required TextWidget Best { get; init; }

    /// <summary>The card, as tall as what it shows.</summary>
    public required UiRect Card { get; init; }
    public float CardHeight { get; init; }
    public float CardHeightWithoutResults { get; init; }

    public Color EarnedStar = Color.White;
    public Color MissedStar = new(0f, 0f, 0f, 0.12f);

    /// <summary>Seconds between one star's pop and the next's, and how long each takes.</summary>
    const float PopGap = 0.15f;
    const float PopSeconds = 0.3f;

    protected override void OnActivated() => Show(Keeper?.Result);

    void Show(LevelResult? result)
    {
        Block.SetActive(result != null);
        Card.Size = Card.Size with { Y = result != null ? CardHeight : CardHeightWithoutResults };
        if (result == null) return;
        for (var i = 0; i < Stars.Length; i++) Stars[i].Color = i < result.Stars ? EarnedStar : MissedStar;
        if (Run?.Comfort.ReducedMotion != true)
        {
            for (var i = 0; i < result.Stars; i++) StartTask(Pop(Stars[i].Transform, i * PopGap));
        }
        TimeTaken.Text = Clock(result.Seconds);
        WrongTaps.Text = result.WrongTaps.ToString(System.Globalization.CultureInfo.InvariantCulture);
        WrongTapsName.Text = result.WrongTaps == 1 ? "wrong tap" : "wrong taps";
        Hints.Text = result.Hints.ToString(System.Globalization.CultureInfo.InvariantCulture);
        HintsName.Text = result.Hints == 1 ? "hint" : "hints";
        Best.Text = BestLine(result, Keeper?.BestBefore);
    }

    // From small to a little over its size and back, after its turn comes.
    IEnumerator<Wait?> Pop(Transform star, float delay)
    {
        star.LocalScale = new Vector3(0f, 0f, 1f);
        if (delay > 0f) yield return Wait.Seconds(delay);
        for (var t = 0f; t < 1f; t += Time.Delta / PopSeconds)
        {
            var size = t < 0.6f ? 1.2f * t / 0.6f : 1.2f - 0.2f * (t - 0.6f) / 0.4f;
            star.LocalScale = new Vector3(size, size, 1f);
            yield return null;
        }
        star.LocalScale = Vector3.One;
    }

    /// <summary>What the panel says of the level's best: nothing the first time, else the new best or the one still standing.</summary>
    public static string BestLine(LevelResult result, LevelResult? before) =>
        before == null ? ""
        : result.Beats(before) ? "New best! Before: " + Summary(before)
        : "Best: " + Summary(before);

    static string Summary(LevelResult result) => (result.Stars == 1 ? "1 star" : result.Stars + " stars") + " in " + Clock(result.Seconds);

    /// <summary>"1:05" for 65 seconds.</summary>
    public static string Clock(int seconds) => seconds / 60 + ":" + (seconds % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
