namespace Twofold.ContentGen.Checks;

/// <summary>One fault found in the content: the file it is about and what is wrong.</summary>
public sealed record LintMessage(string Path, string Message)
{
    public override string ToString() => $"{Path}: error: {Message}";
}
