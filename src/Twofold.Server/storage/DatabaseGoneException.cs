namespace Twofold.Server.Storage;

/// <summary>The database's file was removed while the server ran: what was committed since went with it.</summary>
public sealed class DatabaseGoneException(string path)
    : IOException($"{path} was removed while the server ran; the reports of this batch are not stored, and the next ones go into a new file");
