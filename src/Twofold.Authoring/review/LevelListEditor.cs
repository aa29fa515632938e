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
    public LevelListCreator? creator;

    /// <summary>The rows' labels and faces, top to bottom; set in the scene.</summary>
    public TextWidget[] rowLabels = [];
    public ImageWidget[] rowFaces = [];

    /// <summary>The picture id that Add puts into the list.</summary>
    public InputField? idField;

    /// <summary>Which rows are shown out of how many.</summary>
    public TextWidget? pageLabel;

    public Color rowFace = new(1f, 1f, 1f, 0.08f);
    public Color selectedFace = new(0.31f, 0.48f, 0.91f);

    /// <summary>The selected entry; -1 when the list is empty.</summary>
    public int selected = -1;

    /// <summary>The entry shown in the first row.</summary>
    public int firstShown;

    List<Level> Entries => creator?.levelList ?? [];

    protected override void OnFrame()
    {
        // Only while the panel is shown and nobody is typing.
        if (Engine.Ui.FocusedField != null) return;
        if (Input.KeyPressed(Key.Up)) Select(selected - 1);
        if (Input.KeyPressed(Key.Down)) Select(selected + 1);
    }

    /// <summary>Loads the typed list number and shows it from the top.</summary>
    public void Load()
    {
        if (creator == null) return;
        var before = creator.currentListNum;
        var held = creator.levelList;
        creator.loadLevelList();
        if (creator.currentListNum != before || creator.levelList != held) Select(0);
        Refresh();
    }

    public void Save() => creator?.saveLevelList();

    /// <summary>Selects an entry by its row on the page.</summary>
    public void SelectRow(int row) => Select(firstShown + row);

    public void Select(int index)
    {
        selected = Entries.Count == 0 ? -1 : Math.Clamp(index, 0, Entries.Count - 1);
        // The page follows the selection.
        if (selected >= 0 && selected < firstShown) firstShown = selected;
        if (selected >= firstShown + rowLabels.Length) firstShown = selected - rowLabels.Length + 1;
        Refresh();
    }

    public void PageUp() => Page(-1);

    public void PageDown() => Page(1);

    void Page(int direction)
    {
        var rows = Math.Max(1, rowLabels.Length);
        firstShown = Math.Clamp(firstShown + direction * rows, 0, Math.Max(0, Entries.Count - rows));
        Select(Math.Clamp(selected, firstShown, firstShown + rows - 1));
    }

    /// <summary>Puts the typed picture id after the selected entry (at the end when none is), and selects it.</summary>
    public void Add()
    {
        if (creator == null) return;
        if (creator.currentListNum == 0)
        {
            Tell("Load a list before adding to it");
            return;
        }
        if (!int.TryParse(idField?.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            Tell($"\"{idField?.Text}\" is not a picture id");
            return;
        }
        // An entry without a record is no level: the game would pass over it.
        var name = Levels.levelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture));
        if (AuthoringFiles.Read(creator.ContentFolder, Levels.levelsWithoutExtension)?.saveArr.Exists(record => record.id == id) != true)
        {
            Tell($"Not added: {Levels.levelsJson} has no record for {name}; make it in the level editor first");
            return;
        }
        var at = selected < 0 ? Entries.Count : selected + 1;
        Entries.Insert(at, new Level(id));
        Tell(HasPicture(name)
            ? $"{id} added at {at}; save to keep it"
            : $"{id} added at {at} (no picture {name} here: publish it); save to keep it");
        Select(at);
    }

    /// <summary>The pair's first picture is somewhere the game or the bucket beside the content folder can serve it from.</summary>
    bool HasPicture(string name) =>
        EditorPictures.PathOf(Engine, name, lookInExport: true) != null
        || File.Exists(Path.GetFullPath(Path.Combine(creator!.ContentFolder, "..", "Images", name + ".jpg")));

    public void Remove()
    {
        if (selected < 0) return;
        var id = Entries[selected].photoId;
        Entries.RemoveAt(selected);
        Tell($"{id} removed from {selected}; save to keep it");
        Select(selected);
    }

    public void MoveUp() => Move(-1);

    public void MoveDown() => Move(1);

    void Move(int by)
    {
        var to = selected + by;
        if (selected < 0 || to < 0 || to >= Entries.Count) return;
        (Entries[selected], Entries[to]) = (Entries[to], Entries[selected]);
        Select(to);
    }

    /// <summary>Shows the page of entries from <see cref="firstShown"/>.</summary>
    public void Refresh()
    {
        var entries = Entries;
        firstShown = Math.Clamp(firstShown, 0, Math.Max(0, entries.Count - 1));
        for (var row = 0; row < rowLabels.Length; row++)
        {
            var index = firstShown + row;
            var shown = index < entries.Count;
            rowLabels[row].Text = shown ? $"{index}.   picture {entries[index].photoId}" : "";
            if (row < rowFaces.Length) rowFaces[row].Color = shown && index == selected ? selectedFace : rowFace;
        }
        if (pageLabel == null) return;
        pageLabel.Text = entries.Count == 0 ? "no entries"
            : $"{firstShown}–{Math.Min(entries.Count, firstShown + rowLabels.Length) - 1} of {entries.Count}";
    }

    void Tell(string line)
    {
        if (creator?.message != null) creator.message.Text = line;
    }
}
