using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// Something drawn in a widget tree (under a <see cref="Canvas"/>), in the rectangle of the
/// <see cref="UiRect"/> on its object. Widgets draw in tree order — parents before children,
/// earlier siblings before later ones, components of one object in the order they were added —
/// and the front-most widget that is a <see cref="RaycastTarget"/> takes the pointer.
/// </summary>
public abstract class Widget : Behaviour
{
    /// <summary>Colour (and opacity) of what the widget draws.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>
    /// Takes the pointer: a press on it goes to the nearest handler (a button) at or above it, or
    /// nowhere, but never to what lies behind it — even where it is drawn fully transparent.
    /// </summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The rect this widget draws in; null when the object has none (it then covers its parent's).</summary>
    public UiRect? Rect => Object.GetComponent<UiRect>();

    /// <summary>Where the widget is in the window now.</summary>
    public ScreenRect WindowRect => UiLayout.Of(Transform).Rect;

    /// <summary>Set by a button whose target this widget is (a button on another object).</summary>
    internal Button? TintedBy;

    /// <summary>Draws in the context's rectangle; called once per frame while active.</summary>
    protected internal abstract void Draw(in UiDrawContext context);

    /// <summary>The colour to draw with: own colour, times a button's state tint, times the fade groups' opacity.</summary>
    protected Color DrawColor(in UiDrawContext context) => DrawColor(context, Color);

    protected Color DrawColor(in UiDrawContext context, Color color)
    {
        var tinted = color * ButtonTint();
        return tinted.WithAlpha(tinted.A * context.Alpha);
    }

    Color ButtonTint()
    {
        var own = Object.GetComponent<Button>();
        if (own != null && own.Target == this && own.Enabled) return own.CurrentTint;
        var other = TintedBy;
        if (other != null && !other.IsDestroyed && other.Target == this && other.Enabled) return other.CurrentTint;
        return Color.White;
    }
}
