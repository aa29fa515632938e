using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Foundation;

/// <summary>Small helpers that put the scenes' widgets together: panels, labels and rounded buttons.</summary>
public static class UiBuild
{
    public static SceneObject Canvas(GameEngine engine, string name, int sortOrder)
    {
        var obj = engine.CreateObject(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        canvas.MinScale = WindowMinimum.Scale;
        return obj;
    }

    /// <summary>An object with a rect placed at one anchor point of its parent.</summary>
    public static SceneObject Placed(GameEngine engine, string name, SceneObject parent, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var obj = engine.CreateObject(name, parent.Transform);
        obj.AddComponent<UiRect>().Place(anchor, size, position);
        return obj;
    }

    /// <summary>An object whose rect covers its parent, with insets.</summary>
    public static SceneObject Stretched(GameEngine engine, string name, SceneObject parent, float inset = 0f)
    {
        var obj = engine.CreateObject(name, parent.Transform);
        obj.AddComponent<UiRect>().Stretch(inset, inset, inset, inset);
        return obj;
    }

    public static ImageWidget Panel(SceneObject obj, Color color, float cornerRadius)
    {
        var image = obj.AddComponent<ImageWidget>();
        image.Color = color;
        image.Shape = cornerRadius > 0f ? ImageShape.RoundedRectangle : ImageShape.Rectangle;
        image.CornerRadius = cornerRadius;
        return image;
    }

    public static TextWidget Label(SceneObject obj, string text, float size, Color color, HorizontalAlignment align = HorizontalAlignment.Center)
    {
        var label = obj.AddComponent<TextWidget>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.HorizontalAlignment = align;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.Wrap = false;
        label.AutoShrink = true;
        label.MinFontSize = size * 0.5f;
        return label;
    }

    /// <summary>A label filling a new child of <paramref name="parent"/>.</summary>
    public static TextWidget ChildLabel(GameEngine engine, SceneObject parent, string name, string text, float size, Color color)
    {
        var obj = Stretched(engine, name, parent);
        return Label(obj, text, size, color);
    }

    /// <summary>A rounded button with a centred label; the label is returned, the button is on <paramref name="obj"/>.</summary>
    public static TextWidget Button(GameEngine engine, SceneObject obj, Color face, string text, float fontSize, Action? onClick = null)
    {
        Panel(obj, face, obj.GetComponent<UiRect>()!.Size.Y / 2f);
        var button = obj.AddComponent<Button>();
        if (onClick != null) button.OnClick.Add(onClick);
        return ChildLabel(engine, obj, "Label", text, fontSize, Color.White);
    }

    /// <summary>A mouse over a button darkens it clearly, as a desktop tool's buttons do.</summary>
    public static void Hoverable(Button button)
    {
        button.HighlightedTint = new Color(0.84f, 0.84f, 0.88f);
        button.PressedTint = new Color(0.68f, 0.68f, 0.72f);
    }
}
