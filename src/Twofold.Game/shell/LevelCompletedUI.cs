using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>The level-completed panel's caption: which level was just completed, and its sound.</summary>
public sealed class LevelCompletedUI : RunPart
{
    public TextWidget? levelCompletedText;

    public LevelManager? levelManager;
    public TutorialManager? tutorial;
    public SoundManager? sound;

    /// <summary>Level number taken at first frame (already advanced by the completion).</summary>
    public int level;

    // The panel is built hidden; each time it is shown it plays the completed sound.
    protected override void OnActivated() => PlaySound();

    protected override void OnFirstFrame()
    {
        levelManager = Run?.Levels;
        level = levelManager?.levelNum ?? 0;
    }

    protected override void OnFrame()
    {
        if (levelCompletedText == null) return;
        var tutorialLevel = tutorial is { isTutorialLevel: true };
        levelCompletedText.Text = level == 0 || tutorialLevel ? "Tutorial\nCompleted!" : caption.For(level - 1);
    }

    readonly NumberText caption = new(completed => "Level " + completed + "\nCompleted!");

    void PlaySound()
    {
        if (!Store.IsOn(StoredKeys.SoundGate)) return;
        sound?.PlaySfx(GameSounds.LevelCompleted);
    }
}
