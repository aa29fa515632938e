using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>The level-completed panel's caption: which level was just completed, and its sound.</summary>
public sealed class LevelCompletedUI : RunPart
{
    public TextWidget? LevelCompletedText;

    public LevelManager? LevelManager { get; private set; }
    public TutorialManager? Tutorial;
    public SoundManager? Sound;

    /// <summary>Level number taken at first frame (already advanced by the completion).</summary>
    public int Level { get; private set; }

    // The panel is built hidden; each time it is shown it plays the completed sound.
    protected override void OnActivated() => PlaySound();

    protected override void OnFirstFrame()
    {
        LevelManager = Run?.Levels;
        Level = LevelManager?.LevelNum ?? 0;
    }

    protected override void OnFrame()
    {
        if (LevelCompletedText == null) return;
        var tutorialLevel = Tutorial is { IsTutorialLevel: true };
        // The sequence's number has moved on by now; a level played again keeps its own.
        var completed = LevelManager is { IsReplaying: true } ? Level : Level - 1;
        LevelCompletedText.Text = Level == 0 || tutorialLevel ? "Tutorial\nCompleted!" : caption.For(completed);
    }

    readonly NumberText caption = new(completed => "Level " + completed + "\nCompleted!");

    void PlaySound()
    {
        if (!Store.IsOn(StoredKeys.SoundGate)) return;
        Sound?.PlaySfx(GameSounds.LevelCompleted);
    }
}
