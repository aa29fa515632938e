namespace Twofold.Engine.Ui;

/// <summary>How an image shows only part of itself by <see cref="ImageWidget.FillAmount"/>.</summary>
public enum FillMethod
{
    /// <summary>The whole image, whatever the fill amount.</summary>
    None,

    Horizontal,

    Vertical,

    /// <summary>A sector sweeping round the image's centre, a full turn at fill amount 1.</summary>
    Radial,
}
