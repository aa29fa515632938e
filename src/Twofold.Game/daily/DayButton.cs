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

    public int dayNum;
    public int dayNumInYear;
    public TextWidget? text;
    public TextWidget? textSelected;
    public TextWidget? textSelected2;
    public SceneObject? selected;
    public SceneObject? selectedOnCompletion;
    public SceneObject? completion;
    public ImageWidget? completionCircle;
    public SceneObject? star;
    public CalendarScript? calendar;

    /// <summary>Share of the day's stages played; 0 unless the day is partly played.</summary>
    public float completionRate;

    public Button? button;

    protected override void OnCreate() => button = Object.GetComponent<Button>();

    public void fillDateText(int day, int dayNumInYear)
    {
        dayNum = day;
        this.dayNumInYear = dayNumInYear;
        var label = day.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var t in new[] { text, textSelected, textSelected2 })
        {
            if (t != null) t.Text = label;
        }
    }

    /// <summary>Shows the progress ring filled to <paramref name="ratio"/>; 0 hides it.</summary>
    public void setCompletionRate(float ratio)
    {
        if (ratio == 0f)
        {
            completion?.SetActive(false);
            return;
        }
        completion?.SetActive(true);
        if (completionCircle != null) completionCircle.FillAmount = ratio;
        completionRate = ratio;
    }

    public void setCompleted() => star?.SetActive(true);

    public void setActiveStar(bool showStar) => star?.SetActive(showStar);

    /// <summary>The tap action: this day becomes the one the calendar's play button enters.</summary>
    public void selectThis()
    {
        calendar?.unselectAll();
        var partly = completionRate != 0f && completionRate != 1f;
        selected?.SetActive(!partly);
        selectedOnCompletion?.SetActive(partly);
        // The selected looks carry their own number.
        text?.Object.SetActive(false);
        var daily = calendar?.dailyObjectives ?? Run?.Daily;
        if (daily != null) daily.selectedDayNum = dayNumInYear;
    }

    public void unselectThis()
    {
        selected?.SetActive(false);
        selectedOnCompletion?.SetActive(false);
        text?.Object.SetActive(true);
    }

    /// <summary>A day after today: it takes no taps and its number turns grey.</summary>
    public void makeInactive()
    {
        // A page built while the calendar is hidden has not created its buttons yet.
        button ??= Object.GetComponent<Button>();
        if (button != null) button.Interactable = false;
        if (text != null) text.Color = InactiveText;
    }

    /// <summary>Whether either selection mark shows.</summary>
    public bool IsSelected => selected?.ActiveSelf == true || selectedOnCompletion?.ActiveSelf == true;
}
