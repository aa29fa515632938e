using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;

namespace Twofold.Game.Shell;

/// <summary>
/// Tells the player something once (the last run stopped unexpectedly, the progress cannot be
/// saved): a small notice at the foot of the screen, shown once the splash has gone (and, for
/// <see cref="HomeScreenOnly"/>, when the home screen is in front), for <see cref="ShowSeconds"/>
/// or until it is clicked. It outlives scene changes until it has been shown.
/// </summary>
public sealed class FootNotice : RunPart
{
    public const float ShowSeconds = 15f;

    const float FadeSeconds = 0.3f;

    public required FadeGroup Fade { get; init; }

    /// <summary>The text shown.</summary>
    public required string Text { get; init; }

    /// <summary>Waits for the home screen (news of the last run); false shows it over whichever scene is in front.</summary>
    public bool HomeScreenOnly { get; init; } = true;

    public bool Dismissed { get; private set; }

    protected override void OnFirstFrame() => StartTask(Show());

    /// <summary>Hides the notice at once (its click).</summary>
    public void Dismiss() => Dismissed = true;

    IEnumerator<Wait?> Show()
    {
        yield return Wait.Until(() => (!HomeScreenOnly || Scenes.ActiveIndex == GameScenes.Home) && Run?.Splash is not { Object.ActiveInHierarchy: true });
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
