using System.Globalization;
using System.Text;
using Twofold.Authoring.Editors;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Review;

/// <summary>Moves records, by picture id, from one level file to another in the content folder.</summary>
public sealed class LevelDebugger : Behaviour
{
    /// <summary>The selected option texts name the level files, without ".json".</summary>
    public Dropdown? From;
    public Dropdown? To;

    /// <summary>Picture ids separated by <see cref="Comma"/>.</summary>
    public InputField? ImageIDText;

    public Saves? FromSaveList { get; private set; }
    public Saves? ToSaveList { get; private set; }
    public char Comma { get; private set; } = ',';

    /// <summary>Where the files are read back from and written to.</summary>
    public string SaveFolder = RecordFile.AuthoringFolder;

    /// <summary>Where the report line, or why nothing was moved, is shown.</summary>
    public TextWidget? ReportText;

    /// <summary>Moves the typed ids; the report line lists those not found. False when nothing could be done.</summary>
    public bool Run()
    {
        var fromName = From?.SelectedText ?? "";
        var toName = To?.SelectedText ?? "";
        if (fromName.Length == 0 || toName.Length == 0)
        {
            Refuse("Choose the file to move from and the file to move to");
            return false;
        }
        // Both lists would be read from one file and written back in turn, the second write undoing
        // the first: the moved records would vanish. A record already in its file stays as it is.
        if (fromName == toName)
        {
            Refuse($"{fromName} is both the source and the target: nothing moved");
            return false;
        }
        var ids = new List<int>();
        foreach (var piece in (ImageIDText?.Text ?? "").Split(Comma, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
            {
                Refuse($"\"{piece}\" is not a picture id: nothing moved");
                return false;
            }
            ids.Add(id);
        }
        FromSaveList = AuthoringFiles.Read(SaveFolder, fromName) ?? new Saves();
        ToSaveList = AuthoringFiles.Read(SaveFolder, toName) ?? new Saves();
        var report = new StringBuilder("Not found = ");
        var movedIds = new List<int>();
        foreach (var id in ids)
        {
            var moved = FromSaveList.SaveArr.FindLast(record => record.Id == id);
            if (moved == null)
            {
                report.Append(id.ToString(CultureInfo.InvariantCulture)).Append(Comma);
                continue;
            }
            var held = ToSaveList.SaveArr.FindLastIndex(record => record.Id == id);
            if (held >= 0) ToSaveList.SaveArr[held] = moved;
            else ToSaveList.SaveArr.Add(moved);
            FromSaveList.SaveArr.Remove(moved);
            movedIds.Add(id);
        }
        var written = SaveManager.SaveToFile(ToSaveList, SaveFolder, toName + ".json")
            && SaveManager.SaveToFile(FromSaveList, SaveFolder, fromName + ".json");
        Log.Info(report.ToString());
        if (ReportText != null)
        {
            var shown = $"Moved {movedIds.Count} from {fromName} to {toName}" + (movedIds.Count > 0 ? ": " + string.Join(", ", movedIds) : "") + "   " + report;
            ReportText.Text = written ? shown : shown + "; the files could not be written, see the log";
        }
        return written;
    }

    void Refuse(string line)
    {
        Log.Error(line);
        if (ReportText != null) ReportText.Text = line;
    }
}
