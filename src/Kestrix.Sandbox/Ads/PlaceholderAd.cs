/*
 * Builds a full-screen overlay once, then counts down in Update until the ad ends. Reaching zero
 * calls Finish, while the close button calls Dismiss. LocalAds awaits the Outcome and grants the
 * reward only when it is true.
 */
namespace Kestrix.Sandbox;

using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;

/// <summary>Fills the screen for a few seconds, as a rewarded video would.</summary>
public sealed class PlaceholderAd : Overlay
{
    public const int Seconds = 5;

    private static readonly Color Gold = Color.Hex(0xFFD257);
    private static readonly Color Mist = Color.Hex(0xB9D3E6);
    private static readonly Box Night = new(Color.Hex(0x14466B)) { FillBottom = Color.Hex(0x0A1526) };
    private static readonly Box Glass = new(Color.White with { A = 0.14f }, Box.Round);
    private static readonly Box Dial = Glass with { Outline = new Edge(Gold, 6) };

    /// <summary>
    /// Held in a field because Update rewrites its text as the seconds pass.
    /// </summary>
    private readonly Label countdown = new() { Text = $"{Seconds}", FontSize = 96 };
    /// <summary>
    /// Assigned by Exposing while the arguments of Present are evaluated, so it is set before the
    /// constructor goes on to use it.
    /// </summary>
    private readonly Image progress;
    private float secondsLeft = Seconds;

    internal PlaceholderAd()
    {
        Present(
            "Placeholder ad",
            Night,
            Row(Line("TEST AD", 18, Color.Hex(0x3A2A00)))
                .Sized(124, 48)
                .Backed(new Box(Gold, Box.Round))
                .Anchored(Anchor.TopLeft, 20, -20),
            Row(Line("Close without reward", 18, Color.White))
                .Sized(240, 48)
                .Backed(Glass)
                .OnClick(Dismiss)
                .Anchored(Anchor.TopRight, -20, -20),
            Column(
                    Row(Row(Text(countdown)).Sized(190, 190).Backed(Dial)),
                    Line("An ad would play here", 38, Color.White),
                    Line("Your reward comes when the countdown ends.", 22, Mist, isBold: false),
                    Element(
                            "Track",
                            Element("Fill").Stretched().Backed(new Box(Gold, Box.Round)).Exposing(out progress)
                        )
                        .Sized(height: 14)
                        .Backed(Glass)
                )
                .Sized(560)
                .Spaced(22)
        );
        progress.FillAmount = 0;
    }

    protected override void Update()
    {
        base.Update();
        // The number on display before this frame's time is taken off.
        var shown = MathF.Ceiling(secondsLeft);
        // Unscaled time keeps the countdown going when the game's time scale is zero.
        secondsLeft -= Time.UnscaledDelta;
        // Grows from 0 to 1 as time runs out: with 2 of 5 seconds left, the bar is at 0.6.
        progress.FillAmount = 1 - secondsLeft / Seconds;
        // Tested first, so the label never changes to 0.
        if (secondsLeft <= 0)
        {
            Finish();
        }
        else if (secondsLeft <= shown - 1)
        {
            countdown.Text = $"{MathF.Ceiling(secondsLeft)}";
        }
    }
}
