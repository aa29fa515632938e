using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Game.Daily;

/// <summary>One month page of the calendar: a grid holding the blank-cell and day-button templates.</summary>
public sealed class CalendarTabs : Behaviour
{
    public DayButton? DayButton;
    public SceneObject? Blank;

    /// <summary>The grid the cells are laid out in (the templates' parent).</summary>
    public GridLayout? Grid => DayButton?.Transform.Parent?.Object.GetComponent<GridLayout>();
}
