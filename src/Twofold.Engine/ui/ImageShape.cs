namespace Twofold.Engine.Ui;

/// <summary>The look of an image without a sprite.</summary>
public enum ImageShape
{
    Rectangle,

    /// <summary>A rectangle with quarter-circle corners of <see cref="ImageWidget.CornerRadius"/>.</summary>
    RoundedRectangle,

    /// <summary>An ellipse filling the rect (a circle when the rect is square or the aspect is kept).</summary>
    Circle,
}
