namespace Twofold.ContentGen.Cli;

/// <summary>A command line that cannot be carried out; its message is shown with the usage text.</summary>
public sealed class UsageException(string message) : Exception(message);
