namespace Twofold.Engine.Ui;

/// <summary>One laid-out line and its width in window pixels.</summary>
internal sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width);
