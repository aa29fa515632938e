using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;

namespace Twofold.Game.Shell;

/// <summary>
/// Tells the player, once, that the last run stopped unexpectedly and where its crash report is:
/// a small notice at the foot of the home screen, shown when the home screen is in front with the
/// splash gone, for <see cref="ShowSeconds"/> or until it is clicked. It outlives scene changes
/// until it has been shown.
/// </summary>
public sealed class CrashNotice : RunPart
{
    public const float ShowSeconds = 15f;

    const float FadeSeconds = 0.3f;

    public required FadeGroup Fade { get; init; }

    /// <summary>The text shown, with the report's path.</summary>
    public required string Text { get; init; }

    public bool Dismissed { get; private set; }

    protected override void OnFirstFrame() => StartTask(Show());

    /// <summary>Hides the notice at once (its click).</summary>
    public void Dismiss() => Dismissed = true;

    IEnumerator<Wait?> Show()
    {
        yield return Wait.Until(() => Scenes.ActiveIndex == GameScenes.Home && Run?.Splash is not { Object.ActiveInHierarchy: true });
        Fade.Object.SetActive(true);
        var shown = 0f;
        while (!Dismissed && shown < ShowSeconds)
        {
            shown += Time.UnscaledDelta;
            Fade.Alpha = Math.Clamp(Math.Min(shown, ShowSeconds - shown) / FadeSeconds, 0f, 1f);
            yield return null;
        }
        Destroy(Object);
    }
}
