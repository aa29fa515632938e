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
    public Dropdown? thisDropdown;

    public DropdownFunctions? targetDropdown;

    public Random random = new();

    protected override void OnFirstFrame() => thisDropdown ??= Object.GetComponent<Dropdown>();

    /// <summary>Moves the target list off this list's entry, when it has another one to go to.</summary>
    public void selectAnother()
    {
        if (targetDropdown == null) return;
        var value = targetDropdown.getDropdownValue();
        var count = targetDropdown.getDropdownSize();
        while (count > 1 && value == getDropdownValue()) value = random.Next(0, count);
        targetDropdown.setDropdown(value);
    }

    public int getDropdownValue() => thisDropdown?.Value ?? 0;

    public int getDropdownSize() => thisDropdown?.Options.Count ?? 0;

    public void setDropdown(int val)
    {
        if (thisDropdown != null) thisDropdown.Value = val;
    }

    /// <summary>Pairs two lists both ways: whichever is changed moves the other off its entry.</summary>
    public static void Pair(Dropdown first, Dropdown second)
    {
        var one = first.Object.AddComponent(new DropdownFunctions { thisDropdown = first });
        var other = second.Object.AddComponent(new DropdownFunctions { thisDropdown = second, targetDropdown = one });
        one.targetDropdown = other;
        first.OnValueChanged.Add(_ => one.selectAnother());
        second.OnValueChanged.Add(_ => other.selectAnother());
    }
}
