using System.Globalization;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;

namespace Twofold.Authoring.Editors;

/// <summary>
/// The newer-format level editor: level files whose records carry a difficulty
/// (<see cref="LevelDataObj"/>), chosen in a drop-down. A typed picture id loads one picture of
/// the pair with its record's rectangles, markers and difficulty; a save replaces the picture's
/// record, at the end of the file, with what is drawn and the typed difficulty.
/// </summary>
public sealed partial class UpdatedLevelLoader : PictureEditor
{
    /// <summary>Names the level file being edited: its selected option, without ".json".</summary>
    public Dropdown? LevelListDropdown;

    /// <summary>The typed picture id.</summary>
    public InputField? IdInput;

    /// <summary>The id of a picture whose differences are copied onto the shown one.</summary>
    public InputField? GetDifferencesInput;

    /// <summary>The record's difficulty, shown from the loaded record and saved with the drawing.</summary>
    public InputField? Difficulty;

    /// <summary>The id of the picture shown; a save stores the drawing under it.</summary>
    public int ImageId { get; private set; }

    /// <summary>The records of the selected file, as last loaded.</summary>
    public LevelDataObj LevelData { get; private set; } = new();

    /// <summary>The second picture of the pair is shown.</summary>
    public bool IsOppositeImage { get; private set; }

    // Return goes to a text field that had the keyboard (the fields' own submit handles it); only
    // with the keyboard free does it load the typed picture.
    bool keyboardWasFree = true;

    protected override void OnFirstFrame() => LoadList();

    protected override void OnFrame()
    {
        if (keyboardWasFree && Input.KeyPressed(Key.Return)) LoadImageButton();
        keyboardWasFree = Engine.Ui.FocusedField == null;
    }

    /// <summary>The selected level file's name without extension; empty when none is chosen.</summary>
    public string FileName => LevelListDropdown?.SelectedText ?? "";

    /// <summary>Reads the selected file's records, the content folder's copy first; a file that is not there, or no file chosen, gives none.</summary>
    public void LoadList()
    {
        var name = FileName;
        LevelData = name.Length == 0 ? new LevelDataObj() : AuthoringFiles.ReadLevelData(SaveFolder, name) ?? new LevelDataObj();
        var count = LevelData.UpdatedLevelData.Count;
        Say(name.Length == 0 ? "Choose a level file" : $"{name}.json: {(count == 0 ? "no records yet" : count == 1 ? "1 record" : $"{count} records")}");
    }

    /// <summary>Copies the differences of the picture typed in <see cref="GetDifferencesInput"/> onto the shown picture; a following save keeps them under the shown id.</summary>
    public void LoadDifferencesOfImage()
    {
        var text = GetDifferencesInput?.Text ?? "";
        if (!TryId(text, out var id))
        {
            Say($"Not copied: \"{text}\" is not a picture id");
            return;
        }
        var record = FindRecord(id);
        // The drawing stays when there is nothing to copy: a mistyped id loses no work.
        if (record == null)
        {
            Say($"Not copied: {FileName}.json has no record for {PictureName(id)}");
            return;
        }
        Remember();
        DiffGenerator.RemoveAll(DiffList, CircleList);
        Generator?.MakeAll(record.Differences, 0, DiffList, CircleList);
        Say($"{DrawnRecord.Count(record.Differences.Count)} copied from {PictureName(id)}; save to keep them for {PictureName(ImageId)}");
    }

    UpdatedLevelData? FindRecord(int id) => LevelData.UpdatedLevelData.Find(record => record.Id == id);

    static bool TryId(string text, out int id) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out id);

    static string PictureName(int id) => Levels.LevelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture));
}
