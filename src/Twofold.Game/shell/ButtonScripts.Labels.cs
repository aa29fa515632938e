using Twofold.Engine.Ui;

namespace Twofold.Game.Shell;

// The play and next-level labels, and whether the picture behind them is on the device.
public sealed partial class ButtonScripts
{
    const string NeedsInternet = "Needs Internet";

    protected override void OnFrame()
    {
        var daily = Run?.Daily;
        var inDaily = daily?.isDailyObjective == true;
        if (nextLevelCheck && !inDaily)
        {
            var downloader = Run?.Assets;
            // Without a downloader nothing can be fetched: what the device holds is all there is.
            if (downloader == null) nextLevelCheck = false;
            else
            {
                downloader.StartTask(downloader.checkNextLevelIsReady(OnReadiness));
                return;
            }
        }
        // A daily stage's labels do not wait for the sequence's next picture.
        if (nextLevelCheck && !inDaily) return;
        if (levelText != null) levelText.Text = levelLabel.For(Run?.Levels?.levelNum ?? 0);
        if (continueButtonText != null && !isNextStageButtonTextUpdated)
        {
            continueButtonText.Text = inDaily && daily!.maxStage >= daily.curStage ? "Next Stage" : "Continue";
            isNextStageButtonTextUpdated = true;
        }
    }

    readonly NumberText levelLabel = new(level => "Level " + level);

    void OnReadiness(int result)
    {
        if (IsDestroyed || !nextLevelCheck) return;
        switch (result)
        {
            case 2:
                nextLevelCheck = false;
                SetLabelledButtons(interactable: true);
                break;
            case 1:
                ShowNeedsInternet();
                if (!isDownloading) StartDownload();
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
        isDownloading = true;
        var id = Run?.Daily?.isDailyObjective == true ? levels.curDailyLevel : levels.curLevel;
        var name = Levels.levelFileNameGenerator(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        StartTask(downloader.downloadImage(id, name, ok =>
        {
            if (ok)
            {
                nextLevelCheck = false;
                SetLabelledButtons(interactable: true);
            }
            else isDownloading = false;
        }));
    }

    void ShowNeedsInternet()
    {
        if (levelText != null) levelText.Text = NeedsInternet;
        if (continueButtonText != null) continueButtonText.Text = NeedsInternet;
        SetLabelledButtons(interactable: false);
    }

    void SetLabelledButtons(bool interactable)
    {
        SetButtonOf(levelText, interactable);
        SetButtonOf(continueButtonText, interactable);
    }

    static void SetButtonOf(TextWidget? label, bool interactable)
    {
        if (label == null) return;
        var button = label.Object.GetComponent<Button>() ?? label.Transform.Parent?.Object.GetComponent<Button>();
        if (button != null) button.Interactable = interactable;
    }
}
