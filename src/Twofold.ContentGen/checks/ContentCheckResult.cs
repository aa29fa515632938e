namespace Twofold.ContentGen.Checks;

/// <summary>What a content check found: its faults (sorted), how many pairs it compared with their pictures, and its figures.</summary>
public sealed record ContentCheckResult(List<LintMessage> Faults, int Pairs, ContentFigures Figures);
