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
            if (Input.KeyPressed(Key.Right)) NextImage();
            if (Input.KeyPressed(Key.Left)) PrevImage();
            if (Input.KeyPressed(Key.Tab)) Swap();
        }
        typingIn = focused;
        // Lit once a list was asked for.
        Light(LevelListFace, opening != null && ListType == ListType.Normal);
        Light(DailyListFace, opening != null && ListType == ListType.Daily);
    }

    void Light(ImageWidget? face, bool chosen)
    {
        var color = chosen ? ChosenFace : OtherFace;
        if (face != null && face.Color != color) face.Color = color;
    }

    void Submit(InputField? field)
    {
        if (field == ImageIDInput && field != null) BringSpecificImage();
        // Return in the other tools' fields is theirs.
        else if (field == null || field == LevelNumInput) GoToTypedPosition();
    }

    /// <summary>Shows the other picture of the pair last loaded.</summary>
    public void Swap() => LoadImage(PhotoId);

    public void NextImage() => GoTo(Position + 1);

    public void PrevImage() => GoTo(Position - 1);

    public void SetListNum(int num) => LevelNum = num;

    /// <summary>Loads the entry at the position typed into <see cref="LevelNumInput"/>; a text that is not a number changes nothing.</summary>
    public void GoToTypedPosition()
    {
        if (!int.TryParse(LevelNumInput?.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var typed))
        {
            Fail($"\"{LevelNumInput?.Text}\" is not a position in the list");
            return;
        }
        GoTo(typed);
    }

    /// <summary>
    /// Shows the picture of the typed id. When the list reviewed has no record of it and the other
    /// list has, the review moves to the other list, so that the picture shows with its rectangles.
    /// </summary>
    public void BringSpecificImage()
    {
        if (!int.TryParse(ImageIDInput?.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            Fail($"\"{ImageIDInput?.Text}\" is not a picture id");
            return;
        }
        var other = ListType == ListType.Daily ? ListType.Normal : ListType.Daily;
        if (RecordOf(ListType, n) == null && RecordOf(other, n) != null) ListType = other;
        LoadImage(n);
    }

    int Position => ListType == ListType.Normal ? LevelNum : DailyLevelNum;

    /// <summary>Positions in the list reviewed; none while it is not held.</summary>
    int? Length => ListType == ListType.Normal
        ? LevelSave?.LevelData.LevelArr.Count
        : DailyList == null ? null : StagesPerDay * DailyList.Count;

    // Stepping past either end stays at that end; the entry is loaded again, which shows its other picture.
    void GoTo(int position)
    {
        if (Length is not int length || length == 0)
        {
            var list = ListType == ListType.Normal ? "level list" : "daily list";
            if (opening is { IsDone: false }) Say($"the {list} is still on its way");
            else Fail(Length == 0 ? $"the {list} is empty" : $"Open the {list} first");
            return;
        }
        var kept = Math.Clamp(position, 0, length - 1);
        Say(kept == position ? $"entry {kept} of {length}"
            : kept == 0 ? "this is the first entry of the list" : "this is the last entry of the list");
        if (ListType == ListType.Normal)
        {
            LevelNum = kept;
            ShowPosition(kept);
            LoadImage(LevelSave!.LevelData.LevelArr[kept]);
        }
        else
        {
            DailyLevelNum = kept;
            ShowPosition(kept);
            LoadDailyPosition(kept);
        }
    }

    // Positions count three stages a day; a day with fewer stages has nothing at the others.
    void LoadDailyPosition(int position)
    {
        var day = position / StagesPerDay;
        var stage = position % StagesPerDay;
        var stages = DailyList![day].ImageIds;
        if (stage >= stages.Count)
        {
            Fail($"day {day} has no stage {stage}: it has {stages.Count}");
            return;
        }
        LoadImage(stages[stage]);
    }

    void ShowPosition(int position) => LevelNumInput?.SetTextWithoutNotify(position.ToString(CultureInfo.InvariantCulture));
}
