using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Game.Shell;

/// <summary>
/// Pairs two drop-down lists so that they never show the same entry while the other list has
/// more than one: choosing an entry here moves the other list off it, to a random other entry.
/// </summary>
public sealed class DropdownFunctions : Behaviour
{
    /// <summary>The list on this object; taken at the first frame when not handed in.</summary>
    public Dropdown? ThisDropdown;

    public DropdownFunctions? TargetDropdown;

    public Random Random { get; private set; } = new();

    protected override void OnFirstFrame() => ThisDropdown ??= Object.GetComponent<Dropdown>();

    /// <summary>Moves the target list off this list's entry, when it has another one to go to.</summary>
    public void SelectAnother()
    {
        if (TargetDropdown == null) return;
        var value = TargetDropdown.GetDropdownValue();
        var count = TargetDropdown.GetDropdownSize();
        while (count > 1 && value == GetDropdownValue()) value = Random.Next(0, count);
        TargetDropdown.SetDropdown(value);
    }

    public int GetDropdownValue() => ThisDropdown?.Value ?? 0;

    public int GetDropdownSize() => ThisDropdown?.Options.Count ?? 0;

    public void SetDropdown(int val)
    {
        if (ThisDropdown != null) ThisDropdown.Value = val;
    }

    /// <summary>Pairs two lists both ways: whichever is changed moves the other off its entry.</summary>
    public static void Pair(Dropdown first, Dropdown second)
    {
        var one = first.Object.AddComponent(new DropdownFunctions { ThisDropdown = first });
        var other = second.Object.AddComponent(new DropdownFunctions { ThisDropdown = second, TargetDropdown = one });
        one.TargetDropdown = other;
        first.OnValueChanged.Add(_ => one.SelectAnother());
        second.OnValueChanged.Add(_ => other.SelectAnother());
    }
}
