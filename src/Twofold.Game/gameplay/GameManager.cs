using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Runs one level in the game scene: loads its two pictures, turns taps into hit tests on
/// both pictures, marks found differences on both, charges wrong taps, and completes the level.
/// The scene builder hands in every collaborator of the scene; the run-long objects (level
/// progression, daily state, services, ads) are reached through their instances.
/// </summary>
public sealed partial class GameManager : RunPart
{
    public Camera? cam;

    /// <summary>The level loader of the scene.</summary>
    public LevelLoader? loader;
    public PictureRenderer? image1;
    public PictureRenderer? image2;

    /// <summary>The point between the two pictures, for the layout.</summary>
    public Transform? workArea;
    public float margin = 0.001f;

    /// <summary>What the level is doing; the scene's play objects share it and hear its events.</summary>
    public LevelState State { get; init; } = new();

    /// <summary>Caption naming the level or the stage.</summary>
    public TextWidget? LevelInfoText;
    public TutorialManager? tutorial;

    // The scene's other play objects, handed in by the scene builder.
    public Timer? timer;
    public HintManager? hints;
    public ZoomInZoomOut? zoom;
    public SoundManager? sound;
    public Vibrate? vibrate;
    public CompletenessChecker? completeness;
    public CircleAnswerFinishAnim? finish;
    public WhiteScreenAnimation? cover;

    protected override void OnFirstFrame()
    {
        StartLevel();
        cam = Engine.MainCamera;
        LevelInfoUpdate();
        IsFirstEntrance();
        if (Run?.Assets is { } downloader) StartTask(downloader.checkNextLevels(10, () => cover?.MayClear()));
        if (Run?.Ads is { } ads)
        {
            if (!ads.IsInterstitialReady()) ads.LoadInterstitial();
            if (!ads.IsRewardedVideoReady()) ads.LoadRewardedVideo();
        }
    }

    protected override void OnFrame()
    {
        TakeZoomVerdict();
        if (!State.ControlsLocked) controlHandler();
    }

    /// <summary>Writes the caption naming the level or the daily stage.</summary>
    public void LevelInfoUpdate()
    {
        if (LevelInfoText == null) return;
        LevelInfoText.Text = !IsTutorialDone ? "Tutorial"
            : IsDaily ? "Stage " + (Run?.Daily!.curStage + 1)
            : "Level " + LevelNum;
    }
}
