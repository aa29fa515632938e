using System.Globalization;
using Twofold.Authoring.Editors;
using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Authoring.Review;

/// <summary>
/// The order list of a <see cref="LevelListCreator"/> on screen, a page of rows at a time: click
/// a row (or ↑ ↓) to select it, then remove it, move it up or down, or add a typed picture id
/// after it. Changes stay in the creator's list until it is saved.
/// </summary>
public sealed class LevelListEditor : Behaviour
{
    public LevelListCreator? Creator;

    /// <summary>The rows' labels and faces, top to bottom; set in the scene.</summary>
    public TextWidget[] RowLabels = [];
    public ImageWidget[] RowFaces = [];

    /// <summary>The picture id that Add puts into the list.</summary>
    public InputField? IdField;

    /// <summary>Which rows are shown out of how many.</summary>
    public TextWidget? PageLabel;

    public Color RowFace { get; private set; } = new(1f, 1f, 1f, 0.08f);
    public Color SelectedFace { get; private set; } = new(0.31f, 0.48f, 0.91f);

    /// <summary>The selected entry; -1 when the list is empty.</summary>
    public int Selected { get; private set; } = -1;

    /// <summary>The entry shown in the first row.</summary>
    public int FirstShown { get; private set; }

    List<Level> Entries => Creator?.LevelList ?? [];

    protected override void OnFrame()
    {
        // Only while the panel is shown and nobody is typing.
        if (Engine.Ui.FocusedField != null) return;
        if (Input.KeyPressed(Key.Up)) Select(Selected - 1);
        if (Input.KeyPressed(Key.Down)) Select(Selected + 1);
    }

    /// <summary>Loads the typed list number and shows it from the top.</summary>
    public void Load()
    {
        if (Creator == null) return;
        var before = Creator.CurrentListNum;
        var held = Creator.LevelList;
        Creator.LoadLevelList();
        if (Creator.CurrentListNum != before || Creator.LevelList != held) Select(0);
        Refresh();
    }

    public void Save() => Creator?.SaveLevelList();

    /// <summary>Selects an entry by its row on the page.</summary>
    public void SelectRow(int row) => Select(FirstShown + row);

    public void Select(int index)
    {
        Selected = Entries.Count == 0 ? -1 : Math.Clamp(index, 0, Entries.Count - 1);
        // The page follows the selection.
        if (Selected >= 0 && Selected < FirstShown) FirstShown = Selected;
        if (Selected >= FirstShown + RowLabels.Length) FirstShown = Selected - RowLabels.Length + 1;
        Refresh();
    }

    public void PageUp() => Page(-1);

    public void PageDown() => Page(1);

    void Page(int direction)
    {
        var rows = Math.Max(1, RowLabels.Length);
        FirstShown = Math.Clamp(FirstShown + direction * rows, 0, Math.Max(0, Entries.Count - rows));
        Select(Math.Clamp(Selected, FirstShown, FirstShown + rows - 1));
    }

    /// <summary>Puts the typed picture id after the selected entry (at the end when none is), and selects it.</summary>
    public void Add()
    {
        if (Creator == null) return;
        if (Creator.CurrentListNum == 0)
        {
            Tell("Load a list before adding to it");
            return;
        }
        if (!int.TryParse(IdField?.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            Tell($"\"{IdField?.Text}\" is not a picture id");
            return;
        }
        // An entry without a record is no level: the game would pass over it.
        var name = Levels.LevelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture));
        if (AuthoringFiles.Read(Creator.ContentFolder, Levels.LevelsWithoutExtension)?.SaveArr.Exists(record => record.Id == id) != true)
        {
            Tell($"Not added: {Levels.LevelsJson} has no record for {name}; make it in the level editor first");
            return;
        }
        var at = Selected < 0 ? Entries.Count : Selected + 1;
        Entries.Insert(at, new Level(id));
        Tell(HasPicture(name)
            ? $"{id} added at {at}; save to keep it"
            : $"{id} added at {at} (no picture {name} here: publish it); save to keep it");
        Select(at);
    }

    /// <summary>The pair's first picture is somewhere the game or the bucket beside the content folder can serve it from.</summary>
    bool HasPicture(string name) =>
        EditorPictures.PathOf(Engine, name, lookInExport: true) != null
        || File.Exists(Path.GetFullPath(Path.Combine(Creator!.ContentFolder, "..", "Images", name + ".jpg")));

    public void Remove()
    {
        if (Selected < 0) return;
        var id = Entries[Selected].PhotoId;
        Entries.RemoveAt(Selected);
        Tell($"{id} removed from {Selected}; save to keep it");
        Select(Selected);
    }

    public void MoveUp() => Move(-1);

    public void MoveDown() => Move(1);

    void Move(int by)
    {
        var to = Selected + by;
        if (Selected < 0 || to < 0 || to >= Entries.Count) return;
        (Entries[Selected], Entries[to]) = (Entries[to], Entries[Selected]);
        Select(to);
    }

    /// <summary>Shows the page of entries from <see cref="FirstShown"/>.</summary>
    public void Refresh()
    {
        var entries = Entries;
        FirstShown = Math.Clamp(FirstShown, 0, Math.Max(0, entries.Count - 1));
        for (var row = 0; row < RowLabels.Length; row++)
        {
            var index = FirstShown + row;
            var shown = index < entries.Count;
            RowLabels[row].Text = shown ? $"{index}.   picture {entries[index].PhotoId}" : "";
            if (row < RowFaces.Length) RowFaces[row].Color = shown && index == Selected ? SelectedFace : RowFace;
        }
        if (PageLabel == null) return;
        PageLabel.Text = entries.Count == 0 ? "no entries"
            : $"{FirstShown}–{Math.Min(entries.Count, FirstShown + RowLabels.Length) - 1} of {entries.Count}";
    }

    void Tell(string line)
    {
        if (Creator?.Message != null) Creator.Message.Text = line;
    }
}
