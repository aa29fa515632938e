namespace Twofold.Game.Content;

/// <summary>The level files the authoring tools edit, in the content folder they write to.</summary>
public static class AuthoringFiles
{
    /// <summary>
    /// The records of a level file: the content folder's copy once one was written there, else the
    /// built-in file, so one sitting's second change keeps its first. None when neither reads.
    /// </summary>
    public static Saves? Read(string folder, string fileNameWithoutExtension)
    {
        var path = Path.Combine(folder, fileNameWithoutExtension + ".json");
        if (File.Exists(path) && RecordFile.ReadPersistent<Saves>(path) is Saves edited) return edited;
        return SaveManager.LoadSaveFromFile(fileNameWithoutExtension);
    }
}
