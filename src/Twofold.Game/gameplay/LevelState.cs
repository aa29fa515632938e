using System.Numerics;

namespace Twofold.Game.Gameplay;

/// <summary>
/// What one level is doing, kept in one place for the scene's objects to read and to hear
/// about: whether it is ready, which differences are found, the difference play is held to, whether
/// taps are locked out, and whether it is over (completed or timed out). Every change goes through
/// its methods, and each one that others react to raises its event once, in the frame it happens.
/// </summary>
/// <remarks>
/// Listeners hear an event in the order they subscribed, which is the order the scene builder made
/// them. Once the level is over, nothing is found, missed or hinted any more, and no event but
/// <see cref="Resumed"/> is raised until it is resumed.
/// </remarks>
public sealed class LevelState
{
    bool[] found = [];
    readonly List<int> foundOrder = new();

    /// <summary>Both pictures are shown with their differences: the level can be played.</summary>
    public bool IsReady { get; private set; }

    /// <summary>One flag per difference of the level, in record order, true once found.</summary>
    public IReadOnlyList<bool> Found => found;

    /// <summary>The differences found, in the order they were found.</summary>
    public IReadOnlyList<int> FoundOrder => foundOrder;

    /// <summary>How many differences are found.</summary>
    public int FoundCount => foundOrder.Count;

    /// <summary>Every difference is found (also true for a level without differences).</summary>
    public bool AllFound => foundOrder.Count == found.Length;

    /// <summary>The lowest difference not yet found, or −1.</summary>
    public int NextUnfound => Array.IndexOf(found, false);

    /// <summary>Wrong taps so far.</summary>
    public int Mistakes { get; private set; }

    /// <summary>The one difference play is held to (a shown hint, the tutorial's zoom step), or −1.</summary>
    public int FocusedDifference { get; private set; } = -1;

    public bool IsFocused => FocusedDifference >= 0;

    /// <summary>Taps are not examined at all (the white cover, the tutorial before its first step).</summary>
    public bool ControlsLocked { get; private set; }

    /// <summary>The level has ended, completed or timed out; taps, hints and zoom no longer act.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Every difference was found.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>The level became ready to play.</summary>
    public event Action? Ready;

    /// <summary>A tap reached a picture, whatever it meant.</summary>
    public event Action? PictureTapped;

    /// <summary>A difference was found on both pictures.</summary>
    public event Action<FoundDifference>? DifferenceFound;

    /// <summary>A tap on a picture hit no difference, at this world point.</summary>
    public event Action<Vector2>? WrongTap;

    /// <summary>A hint was shown on this difference (−1 when none was left to light).</summary>
    public event Action<int>? HintShown;

    /// <summary>The last difference was found.</summary>
    public event Action? Completed;

    /// <summary>The countdown ran out.</summary>
    public event Action? TimedOut;

    /// <summary>A timed-out level goes on (the player bought more seconds).</summary>
    public event Action? Resumed;

    /// <summary>Makes the level ready with this many differences, none found; only the first call counts.</summary>
    public void MakeReady(int differenceCount)
    {
        if (IsReady) return;
        found = new bool[differenceCount];
        IsReady = true;
        Ready?.Invoke();
    }

    /// <summary>Whether a tap on difference <paramref name="index"/> would find it now.</summary>
    public bool CanFind(int index) =>
        IsReady && !IsOver && index >= 0 && index < found.Length && !found[index] && (!IsFocused || index == FocusedDifference);

    /// <summary>Marks a difference found (a focus on it ends); false when it cannot be found now.</summary>
    public bool Find(int index, Vector2 point)
    {
        if (!CanFind(index)) return false;
        found[index] = true;
        foundOrder.Add(index);
        var wasFocused = IsFocused;
        FocusedDifference = -1;
        DifferenceFound?.Invoke(new FoundDifference(index, point, FoundCount, wasFocused));
        return true;
    }

    /// <summary>A tap reached a picture; what it meant follows, if anything.</summary>
    public void NoteTap() => PictureTapped?.Invoke();

    /// <summary>Counts a tap on a picture that hit no difference; ignored once the level is over.</summary>
    public void Miss(Vector2 point)
    {
        if (IsOver) return;
        Mistakes++;
        WrongTap?.Invoke(point);
    }

    /// <summary>Holds play to one difference.</summary>
    public void Focus(int index)
    {
        if (index >= 0) FocusedDifference = index;
    }

    /// <summary>A hint is shown on <paramref name="index"/> (−1: nothing left to light), which play is then held to.</summary>
    public void ShowHint(int index)
    {
        if (IsOver) return;
        Focus(index);
        HintShown?.Invoke(index);
    }

    public void LockControls() => ControlsLocked = true;

    public void UnlockControls() => ControlsLocked = false;

    /// <summary>Ends the level as won, once.</summary>
    public void Complete()
    {
        if (IsOver) return;
        IsOver = true;
        IsCompleted = true;
        Completed?.Invoke();
    }

    /// <summary>Ends the level as timed out, once until it is resumed.</summary>
    public void TimeOut()
    {
        if (IsOver) return;
        IsOver = true;
        TimedOut?.Invoke();
    }

    /// <summary>A timed-out level goes on.</summary>
    public void Resume()
    {
        if (!IsOver || IsCompleted) return;
        IsOver = false;
        Resumed?.Invoke();
    }

    /// <summary>The found flags as 0/1.</summary>
    public int[] FoundAsInts() => AsInts(found);

    /// <summary>Flags as 0/1, as the analytics events carry them.</summary>
    public static int[] AsInts(bool[] flags) => Array.ConvertAll(flags, f => f ? 1 : 0);

    /// <summary>A copy of the found flags, as the backend's reports carry them.</summary>
    public bool[] FoundCopy() => (bool[])found.Clone();
}
