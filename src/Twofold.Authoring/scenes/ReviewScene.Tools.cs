/*
 * Builds the three tools below the picture and the tabs that switch between them. Tools creates
 * the panels up front, each with its own components, and Show then activates one and marks its
 * tab, so switching builds nothing anew. Panel, RowLabel and Report give the panels a common look,
 * while DebuggerPanel and ExportPanel wire fields and buttons to LevelDebugger and ImageExporter.
 * The file choices for moving records come from scanning the folders once, while the scene is
 * built.
 */
using System.Numerics;
using Twofold.Authoring.Review;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Authoring.Scenes;

// Under the picture: three tabs, each with its tool's panel, one shown at a time.
public static partial class ReviewScene
{
    /// <summary>
    /// The tabs are 88 high and end at 1410, 14 above the panels.
    /// </summary>
    const float TabsTop = 1322f;

    /// <summary>The panels' top edge, in reference pixels from the top of the canvas.</summary>
    const float PanelTop = 1424f;

    /// <summary>
    /// The panels end at 1904 on a canvas 1920 high, so 16 units are left below them.
    /// </summary>
    const float PanelHeight = 480f;

    static readonly Color TabIdle = new(1f, 1f, 1f, 0.12f);
    static readonly Color PanelFace = new(1f, 1f, 1f, 0.06f);

    static void Tools(GameEngine engine, SceneObject canvas, string contentFolder)
    {
        // Panels and titles are matched by position, so a tool added to one array needs its entry
        // at the same index in the other.
        var panels = new[]
        {
            DebuggerPanel(engine, Panel(engine, canvas, "MoveRecords"), contentFolder),
            ListPanel(engine, Panel(engine, canvas, "OrderList"), contentFolder),
            ExportPanel(engine, Panel(engine, canvas, "ExportPictures")),
        };
        string[] titles = ["Move records", "Edit an order list", "Export pictures"];
        var tabs = new ImageWidget[titles.Length];
        // Touches each tab's colour as well as each panel, so it can run only after the loop below
        // has filled the tab array.
        void Show(int shown)
        {
            for (var i = 0; i < panels.Length; i++)
            {
                panels[i].SetActive(i == shown);
                tabs[i].Color = i == shown ? Palette.Blue : TabIdle;
            }
        }
        for (var i = 0; i < titles.Length; i++)
        {
            // The click handler needs its own copy: with the shared loop variable each tab would
            // call Show(3), which matches no panel and would hide them all.
            var tab = i;
            // Gives x offsets of -350, 0 and 350 for the three tabs.
            tabs[i] = Button(engine, canvas, "Tab" + i, titles[i], Top, new Vector2((i - 1) * 350f, -TabsTop), 340f, TabIdle, () => Show(tab));
        }
        // Panels are created visible on top of one another; this leaves just the first showing and
        // colours its tab.
        Show(0);
    }

    static SceneObject Panel(GameEngine engine, SceneObject canvas, string name)
    {
        var panel = UiBuild.Placed(engine, name, canvas, Top, new Vector2(1040f, PanelHeight), new Vector2(0f, -PanelTop));
        UiBuild.Panel(panel, PanelFace, 24f);
        return panel;
    }

    /// <summary>A label in a panel row, left-aligned.</summary>
    static TextWidget RowLabel(GameEngine engine, SceneObject panel, string name, string text, Vector2 at, float width) =>
        UiBuild.Label(UiBuild.Placed(engine, name, panel, Top, new Vector2(width, RowHeight), at), text, LabelSize, Color.White, HorizontalAlignment.Left);

    /// <summary>
    /// Shrinking is off and the text starts at the top, so a report keeps its size and fills the
    /// box downwards. Both callers end the box 450 below the panel's top edge, inside its 480.
    /// </summary>
    static TextWidget Report(GameEngine engine, SceneObject panel, string text, float y, float height)
    {
        var report = UiBuild.Label(UiBuild.Placed(engine, "Report", panel, Top, new Vector2(980f, height), new Vector2(0f, y)), text, 30f, Palette.Amber, HorizontalAlignment.Left);
        report.Wrap = true;
        report.AutoShrink = false;
        report.VerticalAlignment = VerticalAlignment.Top;
        return report;
    }

    static SceneObject DebuggerPanel(GameEngine engine, SceneObject panel, string contentFolder)
    {
        // Both dropdowns get this one list of names; a file added to a folder afterwards appears
        // only when the scene is built again.
        var files = LevelFileNames(engine, contentFolder);
        RowLabel(engine, panel, "FromLabel", "From", new Vector2(-440f, -30f), 120f);
        var from = Choice(engine, panel, "From", files, Levels.LevelsWithoutExtension, new Vector2(-220f, -30f));
        RowLabel(engine, panel, "ToLabel", "to", new Vector2(20f, -30f), 80f);
        var to = Choice(engine, panel, "To", files, Levels.DailyWithoutExtension, new Vector2(240f, -30f));
        // Called once both dropdowns have their options and starting values.
        DropdownFunctions.Pair(from, to);
        RowLabel(engine, panel, "IdsLabel", "Ids", new Vector2(-440f, -140f), 120f);
        // Holds a whole row of ids separated by commas, hence 200 characters rather than the 9 of
        // a single id.
        var ids = Field(engine, panel, "Ids", "picture ids, such as 12,40,41", Top, new Vector2(-110f, -140f), 540f, 200);
        var debugger = panel.AddComponent(new LevelDebugger { From = from, To = to, ImageIDText = ids, SaveFolder = contentFolder });
        Button(engine, panel, "Run", "Move", Top, new Vector2(340f, -140f), 280f, Palette.Green, () => debugger.Run());
        // The full path is shown because the content folder may be given relative to the working
        // directory.
        debugger.ReportText = Report(engine, panel, $"Moves the records of these ids from one level file to another, in {Path.GetFullPath(contentFolder)}", -260f, 190f);
        return panel;
    }

    static Dropdown Choice(GameEngine engine, SceneObject panel, string name, List<string> options, string chosen, Vector2 at)
    {
        var face = UiBuild.Placed(engine, name, panel, Top, new Vector2(320f, RowHeight), at);
        UiBuild.Panel(face, Color.White, 14f);
        var choice = UiBuild.Stretched(engine, "Choice", face).AddComponent<Dropdown>();
        choice.FontSize = FieldSize;
        choice.Options.AddRange(options);
        // IndexOf gives -1 for a name that is not in the list, and Max turns that into 0, the
        // first option. Setting it without notifying keeps change handlers from running during the
        // build.
        choice.SetValueWithoutNotify(Math.Max(0, options.IndexOf(chosen)));
        return choice;
    }

    /// <summary>The level files a level maker can move records between: the built-in ones and those of the content folder.</summary>
    static List<string> LevelFileNames(GameEngine engine, string contentFolder)
    {
        // The set removes duplicates, so a name found in both folders is listed once, and it keeps
        // ordinal order. The two built-in names are present even if neither folder exists.
        var names = new SortedSet<string>(StringComparer.Ordinal) { Levels.LevelsWithoutExtension, Levels.DailyWithoutExtension };
        foreach (var folder in new[] { Path.Combine(engine.Resources.Folder, "Save"), contentFolder })
        {
            // Enumerating a missing folder would throw, so it is skipped.
            if (!Directory.Exists(folder)) continue;
            foreach (var file in Directory.EnumerateFiles(folder, "*.json"))
            {
                // Only the bare name is kept, so the folder a file came from is not recorded.
                if (IsLevelFile(file)) names.Add(Path.GetFileNameWithoutExtension(file));
            }
        }
        return [.. names];
    }

    /// <summary>A file of level records opens with its record list; an order list or anything else in the folder does not.</summary>
    static bool IsLevelFile(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            // The opening of the file decides, so large level files are not read in full.
            var head = new byte[256];
            // ReadAtLeast keeps reading until the buffer is full or the file ends, where a plain
            // Read might stop early. An empty file gives 0 bytes, hence an empty text and the
            // answer false.
            var read = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            // Dropping white space makes indented and compact files alike: { "saveArr" : [ becomes
            // {"saveArr":[. A character cut off at byte 256 does no harm, as only the start is
            // compared.
            var text = new string(System.Text.Encoding.UTF8.GetString(head, 0, read).Where(c => !char.IsWhiteSpace(c)).ToArray());
            // GetString keeps a byte order mark, and it does not count as white space, so the
            // second test accepts files that begin with one. The name must be the first property
            // and match in case.
            return text.StartsWith("{\"saveArr\"", StringComparison.Ordinal) || text.StartsWith("\uFEFF{\"saveArr\"", StringComparison.Ordinal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file that is locked or may not be read is left out of the choices instead of
            // stopping the scene from being built.
            return false;
        }
    }

    /// <summary>
    /// The labels describe a range whose end is excluded: 10 and 13 stand for pictures 10, 11 and
    /// 12.
    /// </summary>
    static SceneObject ExportPanel(GameEngine engine, SceneObject panel)
    {
        RowLabel(engine, panel, "StartLabel", "Ids from", new Vector2(-420f, -30f), 160f);
        var start = Field(engine, panel, "Start", "first", Top, new Vector2(-230f, -30f), 200f, 9);
        RowLabel(engine, panel, "EndLabel", "to before", new Vector2(-40f, -30f), 160f);
        var end = Field(engine, panel, "End", "last + 1", Top, new Vector2(140f, -30f), 200f, 9);
        var exporter = panel.AddComponent<ImageExporter>();
        // The lambda reads both fields at the moment of the click, so the exporter gets what is
        // typed then, as raw text.
        Button(engine, panel, "Export", "Export", Top, new Vector2(380f, -30f), 220f, Palette.Green, () => exporter.ExportRange(start.Text, end.Text));
        Button(engine, panel, "CancelExport", "Cancel", Top, new Vector2(380f, -140f), 220f, Palette.Red, exporter.Cancel);
        exporter.Report = Report(engine, panel, "Writes the built-in pictures of these ids as JPEGs into the data folder, named as the game caches downloaded pictures.", -250f, 200f);
        return panel;
    }
}
