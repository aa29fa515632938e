/*
 * Holds the play and continue buttons back until the next picture can be played. Outside a daily,
 * OnFrame asks the downloader for readiness on each frame while NextLevelCheck is set, and
 * OnReadiness either ends the check, starts a download or disables the buttons. Once the check has
 * ended, OnFrame writes the real labels over the "Needs Internet" text. In a daily the labels are
 * written without any check.
 */
using Twofold.Engine.Ui;

namespace Twofold.Game.Shell;

// The play and next-level labels, and whether the picture behind them is on the device.
public sealed partial class ButtonScripts
{
    const string NeedsInternet = "Needs Internet";

    /// <summary>The next button of a level played again: back to the Levels page.</summary>
    public const string LevelsLabel = "Levels";

    protected override void OnFrame()
    {
        var daily = Run?.Daily;
        var inDaily = daily?.IsDailyObjective == true;
        if (NextLevelCheck && !inDaily)
        {
            var downloader = Run?.Assets;
            // Without a downloader nothing can be fetched: what the device holds is all there is.
            if (downloader == null) NextLevelCheck = false;
            else
            {
                downloader.StartTask(downloader.CheckNextLevelIsReady(OnReadiness));
                return;
            }
        }
        // A daily stage's labels do not wait for the sequence's next picture.
        if (NextLevelCheck && !inDaily) return;
        // Rewritten on every frame that gets here, so it follows a change of level number; without
        // level data it reads "Level 0".
        if (LevelText != null) LevelText.Text = Run?.Levels is { IsReplaying: true } ? LevelsLabel : levelLabel.For(Run?.Levels?.LevelNum ?? 0);
        if (ContinueButtonText != null && !IsNextStageButtonTextUpdated)
        {
            // Written once only. With MaxStage 3, CurStage 3 still gives "Next Stage" and 4 gives
            // "Continue".
            ContinueButtonText.Text = inDaily && daily!.MaxStage >= daily.CurStage ? "Next Stage" : "Continue";
            IsNextStageButtonTextUpdated = true;
        }
    }

    readonly NumberText levelLabel = new(level => "Level " + level);

    void OnReadiness(int result)
    {
        // Checks are started frame after frame on the downloader, so answers can still arrive
        // after one has settled the matter or this button is gone.
        if (IsDestroyed || !NextLevelCheck) return;
        switch (result)
        {
            case 2:
                NextLevelCheck = false;
                SetLabelledButtons(interactable: true);
                break;
            case 1:
                ShowNeedsInternet();
                if (!IsDownloading) StartDownload();
                break;
            default:
                ShowNeedsInternet();
                break;
        }
    }

    void StartDownload()
    {
        var downloader = Run?.Assets;
        var levels = Run?.Levels;
        if (downloader == null || levels == null) return;
        // Keeps repeated answers of 1 from starting a second download; a failure clears it, so the
        // next such answer tries again.
        IsDownloading = true;
        var id = Run?.Daily?.IsDailyObjective == true ? levels.CurDailyLevel : levels.CurLevel;
        var name = Levels.LevelFileNameGenerator(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        StartTask(downloader.DownloadImage(id, name, ok =>
        {
            if (ok)
            {
                NextLevelCheck = false;
                SetLabelledButtons(interactable: true);
            }
            else IsDownloading = false;
        }));
    }

    void ShowNeedsInternet()
    {
        if (LevelText != null) LevelText.Text = NeedsInternet;
        if (ContinueButtonText != null) ContinueButtonText.Text = NeedsInternet;
        SetLabelledButtons(interactable: false);
    }

    void SetLabelledButtons(bool interactable)
    {
        SetButtonOf(LevelText, interactable);
        SetButtonOf(ContinueButtonText, interactable);
    }

    static void SetButtonOf(TextWidget? label, bool interactable)
    {
        if (label == null) return;
        // The button may sit on the label's own object or on its direct parent; no higher ancestor
        // is searched.
        var button = label.Object.GetComponent<Button>() ?? label.Transform.Parent?.Object.GetComponent<Button>();
        if (button != null) button.Interactable = interactable;
    }
}
