using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>One day of a calendar page: its number, progress ring, completed star and selection marks.</summary>
public sealed class DayButton : RunPart
{
    /// <summary>Grey of a day that cannot be chosen yet.</summary>
    public static readonly Color InactiveText = new(0.75f, 0.75f, 0.75f, 1f);

    public int DayNum { get; private set; }
    public int DayNumInYear { get; private set; }
    public TextWidget? Text;
    public TextWidget? TextSelected;
    public TextWidget? TextSelected2;
    public SceneObject? Selected;
    public SceneObject? SelectedOnCompletion;
    public SceneObject? Completion;
    public ImageWidget? CompletionCircle;
    public SceneObject? Star;
    public CalendarScript? Calendar;

    /// <summary>Share of the day's stages played; 0 unless the day is partly played.</summary>
    public float CompletionRate { get; private set; }

    public Button? Button { get; private set; }

    protected override void OnCreate() => Button = Object.GetComponent<Button>();

    public void FillDateText(int day, int dayNumInYear)
    {
        DayNum = day;
        DayNumInYear = dayNumInYear;
        var label = day.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var t in new[] { Text, TextSelected, TextSelected2 })
        {
            if (t != null) t.Text = label;
        }
    }

    /// <summary>Shows the progress ring filled to <paramref name="ratio"/>; 0 hides it.</summary>
    public void SetCompletionRate(float ratio)
    {
        if (ratio == 0f)
        {
            Completion?.SetActive(false);
            return;
        }
        Completion?.SetActive(true);
        if (CompletionCircle != null) CompletionCircle.FillAmount = ratio;
        CompletionRate = ratio;
    }

    public void SetCompleted() => Star?.SetActive(true);

    public void SetActiveStar(bool showStar) => Star?.SetActive(showStar);

    /// <summary>The tap action: this day becomes the one the calendar's play button enters.</summary>
    public void SelectThis()
    {
        Calendar?.UnselectAll();
        var partly = CompletionRate != 0f && CompletionRate != 1f;
        Selected?.SetActive(!partly);
        SelectedOnCompletion?.SetActive(partly);
        // The selected looks carry their own number.
        Text?.Object.SetActive(false);
        var daily = Calendar?.DailyObjectives ?? Run?.Daily;
        if (daily != null) daily.SelectedDayNum = DayNumInYear;
    }

    public void UnselectThis()
    {
        Selected?.SetActive(false);
        SelectedOnCompletion?.SetActive(false);
        Text?.Object.SetActive(true);
    }

    /// <summary>A day after today: it takes no taps and its number turns grey.</summary>
    public void MakeInactive()
    {
        // A page built while the calendar is hidden has not created its buttons yet.
        Button ??= Object.GetComponent<Button>();
        if (Button != null) Button.Interactable = false;
        if (Text != null) Text.Color = InactiveText;
    }

    /// <summary>Whether either selection mark shows.</summary>
    public bool IsSelected => Selected?.ActiveSelf == true || SelectedOnCompletion?.ActiveSelf == true;
}
