/*
 * Build makes an inactive tree with its own canvas and wires the prompt and the close button to
 * one console component. While active, Update polls LogHistory.Revision and copies the history
 * into labels only when it has changed. A submitted line goes to ConsoleCommands, whose answers
 * come back by way of the log, so Run never touches the labels itself.
 */
namespace Kestrix.Engine.UI;

using static Elements;

/// <summary>Shows the log and runs <see cref="ConsoleCommands"/>. It is open while its object is active.</summary>
public sealed class DebugConsole : Component
{
    private const int SortingOrder = 10_000;
    private const float FontSize = 16;

    private static readonly Box Sheet = new(Color.Hex(0x14122B) with { A = 0.95f });
    private static readonly Box Well = new(Color.Hex(0x2C2857), 10);
    private static readonly Box CloseFace = new(Color.Hex(0xE5484D), 10);

    /// <summary>
    /// One label for each position in the history, not for each entry. They are added on demand, up
    /// to LogHistory.Capacity, and then reused: when the 101st line pushes out the oldest, label 0
    /// takes the text that label 1 had.
    /// </summary>
    private readonly List<Label> lines = [];
    private InputField prompt = null!;
    private ScrollView scroll = null!;
    private SceneObject list = null!;
    /// <summary>
    /// Null until the first Update, so that it differs from any revision and the lines logged
    /// before opening are shown.
    /// </summary>
    private int? shownRevision;

    private DebugConsole() { }

    // Ahead of everything that reads the back key.
    protected internal override int HookOrder => int.MinValue;

    /// <summary>The template of a closed console.</summary>
    public static SceneObject Build()
    {
        var console = new DebugConsole { prompt = new InputField() };
        console.prompt.Label = new Label
        {
            FontSize = 20,
            IsBold = false,
            Alignment = Anchor.Left,
        };
        console.prompt.Submitted += console.Run;

        return Element("Debug console")
            .Inactive()
            .With(new Canvas { SortingOrder = SortingOrder })
            .With(console)
            .Holding(
                Column(
                        Row(
                            Text(new Label { Text = "Console" }),
                            Spacer(),
                            Row(Text(new Label { Text = "Close", FontSize = 18 }))
                                .Sized(96, 40)
                                .Backed(CloseFace)
                                .OnClick(console.Close)
                        ),
                        Scrolling(Column().Spaced(2).As(out console.list)).Flexible().Exposing(out console.scroll),
                        Row(Text(console.prompt.Label).Flexible())
                            .Sized(height: 44)
                            .Padded(new Insets(12, 0))
                            .Backed(Well)
                            .With(console.prompt)
                    )
                    .Stretched()
                    .Padded(16)
                    .Spaced(10)
                    .Backed(Sheet)
            );
    }

    protected override void WhenEnabled() => prompt.TakeKeyboard();

    protected internal override void Update()
    {
        // Taking the press closes the console, and returning here keeps the prompt from claiming
        // the keyboard again.
        if (Input.TakeBackPress())
        {
            Close();
            return;
        }

        // Repeated each frame because a press elsewhere, such as on the log, takes the keyboard
        // from the field.
        prompt.TakeKeyboard();
        if (shownRevision != LogHistory.Revision)
        {
            shownRevision = LogHistory.Revision;
            ShowLog();
        }
    }

    private static Color ColorOf(LogLevel level) =>
        level switch
        {
            LogLevel.Info => Color.Hex(0xDAD7F5),
            LogLevel.Warning => Color.Hex(0xFFD257),
            _ => Color.Hex(0xFF8585),
        };

    private void Close() => SceneObject.IsActive = false;

    private void Run(string line)
    {
        prompt.Value = "";
        // Being at the end makes ShowLog follow the lines that this command is about to log, even
        // if the player had scrolled up.
        scroll.Offset = scroll.MaxOffset;
        if (!string.IsNullOrWhiteSpace(line))
        {
            Log.Info($"> {line}");
            ConsoleCommands.Run(line);
        }
    }

    private void ShowLog()
    {
        // Read before the labels change. A log too short to scroll also counts as at its end,
        // since 0 >= 0.
        var wasAtEnd = scroll.Offset >= scroll.MaxOffset;
        foreach (var (index, entry) in LogHistory.Entries.Index())
        {
            if (index == lines.Count)
            {
                lines.Add(
                    new Label
                    {
                        FontSize = FontSize,
                        IsBold = false,
                        Wraps = true,
                        Alignment = Anchor.Left,
                    }
                );
                list.Holding(Text(lines[index]));
            }

            (lines[index].Text, lines[index].Color) = (entry.Text, ColorOf(entry.Level));
        }

        if (wasAtEnd)
        {
            // MaxOffset is still that of the old text until a layout, and Offset is clamped to it.
            // ScrollView keeps to the end by itself only if it could already scroll, so the first
            // overflow depends on this.
            SceneObject.Require<Canvas>().LayOut();
            scroll.Offset = scroll.MaxOffset;
        }
    }
}
