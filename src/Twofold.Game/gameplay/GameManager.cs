using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Runs one level in the game scene: starts loading its two pictures, writes its caption, and
/// shows the end-of-level screen once the ad mediator (or the cover, when no advert is due) says
/// so. Taps are <see cref="TapRecognition"/>'s, what they hit <see cref="HitResolution"/>'s, the
/// completion <see cref="LevelCompletion"/>'s; what the level is doing is its <see cref="State"/>.
/// </summary>
public sealed partial class GameManager : RunPart
{
    /// <summary>The level loader of the scene.</summary>
    public required LevelLoader Loader { get; init; }
    public PictureRenderer? Image1;
    public PictureRenderer? Image2;

    /// <summary>What the level is doing; the scene's play objects share it and hear its events.</summary>
    public LevelState State { get; init; } = new();

    /// <summary>Caption naming the level or the stage.</summary>
    public TextWidget? LevelInfoText;
    public TutorialManager? Tutorial;

    public required SoundManager Sound { get; init; }

    /// <summary>The scene's white cover, which clears over the end-of-level screen.</summary>
    public required WhiteScreenAnimation Cover { get; init; }

    protected override void OnFirstFrame()
    {
        StartLevel();
        LevelInfoUpdate();
        IsFirstEntrance();
        if (Run?.Assets is { } downloader) StartTask(downloader.CheckNextLevels(10, () => Cover.MayClear()));
        if (Run?.Ads is { } ads)
        {
            if (!ads.IsInterstitialReady()) ads.LoadInterstitial();
            if (!ads.IsRewardedVideoReady()) ads.LoadRewardedVideo();
        }
    }

    /// <summary>Writes the caption naming the level or the daily stage.</summary>
    public void LevelInfoUpdate()
    {
        if (LevelInfoText == null) return;
        LevelInfoText.Text = !IsTutorialDone ? "Tutorial"
            : IsDaily ? "Stage " + (Run?.Daily!.CurStage + 1)
            : "Level " + LevelNum;
    }
}
