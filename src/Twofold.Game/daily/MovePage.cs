using Twofold.Engine.Core;

namespace Twofold.Game.Daily;

/// <summary>An arrow of the calendar: +1 goes one month back, −1 one month forward.</summary>
public sealed class MovePage : Behaviour
{
    public int Direction;
    public SlideScript? Slide;

    public void OnClick()
    {
        if (Slide != null) Slide.GoToSpecificPage(Slide.CurrentPage + Direction);
    }
}
