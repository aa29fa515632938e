using System.Globalization;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;

namespace Twofold.Authoring.Review;

// Moving through the list reviewed: a step either way, a typed position, a picture by id, and
// the keys for them (← →, Return or the keypad's Enter, Tab), which leave a field being typed in alone.
public sealed partial class LevelChecker
{
    // The field that had the keyboard until this frame: Return has already taken it away.
    InputField? typingIn;

    protected override void OnFrame()
    {
        var focused = Engine.Ui.FocusedField;
        if (Input.KeyPressed(Key.Return)) Submit(typingIn ?? focused);
        else if (focused == null)
        {
            if (Input.KeyPressed(Key.Right)) nextImage();
            if (Input.KeyPressed(Key.Left)) prevImage();
            if (Input.KeyPressed(Key.Tab)) swap();
        }
        typingIn = focused;
        // Lit once a list was asked for.
        Light(levelListFace, opening != null && listType == ListType.normal);
        Light(dailyListFace, opening != null && listType == ListType.daily);
    }

    void Light(ImageWidget? face, bool chosen)
    {
        var color = chosen ? chosenFace : otherFace;
        if (face != null && face.Color != color) face.Color = color;
    }

    void Submit(InputField? field)
    {
        if (field == imageIDInput && field != null) bringSpesificImage();
        // Return in the other tools' fields is theirs.
        else if (field == null || field == levelNumInput) goToTypedPosition();
    }

    /// <summary>Shows the other picture of the pair last loaded.</summary>
    public void swap() => loadImage(photoId);

    public void nextImage() => GoTo(Position + 1);

    public void prevImage() => GoTo(Position - 1);

    public void setListNum(int num) => levelNum = num;

    /// <summary>Loads the entry at the position typed into <see cref="levelNumInput"/>; a text that is not a number changes nothing.</summary>
    public void goToTypedPosition()
    {
        if (!int.TryParse(levelNumInput?.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var typed))
        {
            Fail($"\"{levelNumInput?.Text}\" is not a position in the list");
            return;
        }
        GoTo(typed);
    }

    /// <summary>
    /// Shows the picture of the typed id. When the list reviewed has no record of it and the other
    /// list has, the review moves to the other list, so that the picture shows with its rectangles.
    /// </summary>
    public void bringSpesificImage()
    {
        if (!int.TryParse(imageIDInput?.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            Fail($"\"{imageIDInput?.Text}\" is not a picture id");
            return;
        }
        var other = listType == ListType.daily ? ListType.normal : ListType.daily;
        if (RecordOf(listType, n) == null && RecordOf(other, n) != null) listType = other;
        loadImage(n);
    }

    int Position => listType == ListType.normal ? levelNum : dailyLevelNum;

    /// <summary>Positions in the list reviewed; none while it is not held.</summary>
    int? Length => listType == ListType.normal
        ? levelSave?.levelData.levelArr.Count
        : dailyList == null ? null : StagesPerDay * dailyList.Count;

    // Stepping past either end stays at that end; the entry is loaded again, which shows its other picture.
    void GoTo(int position)
    {
        if (Length is not int length || length == 0)
        {
            var list = listType == ListType.normal ? "level list" : "daily list";
            if (opening is { IsDone: false }) Say($"the {list} is still on its way");
            else Fail(Length == 0 ? $"the {list} is empty" : $"Open the {list} first");
            return;
        }
        var kept = Math.Clamp(position, 0, length - 1);
        Say(kept == position ? $"entry {kept} of {length}"
            : kept == 0 ? "this is the first entry of the list" : "this is the last entry of the list");
        if (listType == ListType.normal)
        {
            levelNum = kept;
            ShowPosition(kept);
            loadImage(levelSave!.levelData.levelArr[kept]);
        }
        else
        {
            dailyLevelNum = kept;
            ShowPosition(kept);
            LoadDailyPosition(kept);
        }
    }

    // Positions count three stages a day; a day with fewer stages has nothing at the others.
    void LoadDailyPosition(int position)
    {
        var day = position / StagesPerDay;
        var stage = position % StagesPerDay;
        var stages = dailyList![day].imageIds;
        if (stage >= stages.Count)
        {
            Fail($"day {day} has no stage {stage}: it has {stages.Count}");
            return;
        }
        loadImage(stages[stage]);
    }

    void ShowPosition(int position) => levelNumInput?.SetTextWithoutNotify(position.ToString(CultureInfo.InvariantCulture));
}
