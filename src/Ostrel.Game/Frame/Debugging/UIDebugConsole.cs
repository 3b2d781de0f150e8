using System.Globalization;
using System.Text;

namespace Ostrel;

/// <summary>
/// The debug console over everything else: a button that opens a window with the newest lines of the log on one tab and the
/// cheats on the other. The cheats act once a level runs.
/// </summary>
public sealed class UIDebugConsole : Behaviour
{
    /// <summary>More would make the text slow to lay out, and nobody reads further back on a screen.</summary>
    private const int ShownLines = 80;

    private const double RefreshSeconds = 0.25;

    private long _shownLineCount = -1;
    private double _nextRefresh;

    public required Button btnOpen { get; init; }

    public required Button btnClose { get; init; }

    public required GameObject window { get; init; }

    public required Toggle tabLog { get; init; }

    public required GameObject logPage { get; init; }

    public required GameObject cheatPage { get; init; }

    public required RichText textLog { get; init; }

    public required ScrollView logScroll { get; init; }

    /// <summary>One button for each cheat, in the order of <see cref="EnumCheat"/>.</summary>
    public required IReadOnlyList<Button> cheatButtons { get; init; }

    /// <summary>The colour of a line of each level as markup takes it ("#RRGGBB"), by <see cref="LogLevel"/>.</summary>
    public required IReadOnlyList<string> levelColors { get; init; }

    protected override void Awake()
    {
        btnOpen.Clicked += () => Show(true);
        btnClose.Clicked += () => Show(false);
        tabLog.ValueChanged += ShowLog;
        for (int i = 0; i < cheatButtons.Count; i++)
        {
            int cheat = i;
            cheatButtons[i].Clicked += () => GameEntry.Debugger.FireCheat(cheat);
        }

        Show(false);
        ShowLog(tabLog.IsOn);
    }

    protected override void Update()
    {
        if (!logPage.ActiveInHierarchy || World.Time.Now < _nextRefresh || GameEntry.Debugger.LineCount == _shownLineCount)
            return;

        _nextRefresh = World.Time.Now + RefreshSeconds;
        _shownLineCount = GameEntry.Debugger.LineCount;
        var text = new StringBuilder();
        foreach (var line in GameEntry.Debugger.Lines.TakeLast(ShownLines))
        {
            text.Append(CultureInfo.InvariantCulture, $"<color={levelColors[(int)line.Level]}>{line.Time:HH:mm:ss} {Plain(line.Message)}</color>\n");
        }

        textLog.Text = text.ToString().TrimEnd('\n');
        logScroll.VerticalPosition = 0;
    }

    private void Show(bool shown)
    {
        window.SetActive(shown);
        btnOpen.GameObject.SetActive(!shown);
        _shownLineCount = -1;
    }

    private void ShowLog(bool shown)
    {
        logPage.SetActive(shown);
        cheatPage.SetActive(!shown);
        _shownLineCount = -1;
    }

    /// <summary>A message is shown as it is, never read as markup.</summary>
    private static string Plain(string message) => message.Replace("<", "‹", StringComparison.Ordinal);
}
