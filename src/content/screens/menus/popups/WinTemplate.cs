/*
 * Builds the win popup in layers on the popup's own object: veil, sunburst, panel, then fans and
 * confetti. Frame must run first, since it gives the popup the object that the later pieces are
 * hung on. The level's picture and the two buttons are handed to the popup; the rest is decoration
 * that needs no further wiring.
 */
namespace Tozzle.Content;

/// <summary>The win popup: three stars, the level's picture, two happy fans and a shower of confetti.</summary>
internal static class WinTemplate
{
    public static WinPopup Build()
    {
        var popup = new WinPopup();
        var panel = popup.Frame("s_win_title", 930, Palette.Red);

        // Taking the panel's index pushes the panel up by one, so the beams land above the veil
        // and behind the panel.
        popup.Owner.Sunburst(1.2f).At(0, 620).PoppingIn(0.2f).SiblingIndex = panel.SiblingIndex;
        Star(panel, x: -180, y: 160, size: 150, delay: 0.35f);
        Star(panel, x: 180, y: 160, size: 150, delay: 0.55f);
        // Comes last in both senses: added after the side stars, so it overlaps them, and popping
        // in after them.
        Star(panel, x: 0, y: 205, size: 210, delay: 0.75f);

        popup.WinImage = panel.Picture("WinImage").At(0, 78).Sized(700, 525).Get<Image>();
        popup.ReplayButton = panel.Answer("ReplayButton", Palette.Blue, "s_replay", x: -205, width: 296);
        // With the replay button spanning -353 to -57 and this one -27 to 353, the pair is centred
        // with a gap of 30. Change one width and both positions need working out again.
        popup.NextLevelButton = panel.Answer(
            "NextLevelButton",
            Palette.Green,
            "s_next_level",
            x: 163,
            width: 380
        );

        Fan(popup.Owner, Cast.Granny, Motions.Cheer, x: -310, sunk: 170);
        Fan(popup.Owner, Cast.Boy, Motions.Dance, x: 310, sunk: 50);
        Confetti(popup.Owner, x: -560, direction: 68);
        Confetti(popup.Owner, x: 560, direction: 112);
        return popup;
    }

    /// <summary>
    /// The tilt follows from the place: x of -180 gives 15, 180 gives -15 and 0 stays upright, so
    /// the side stars lean opposite ways.
    /// </summary>
    private static void Star(SceneObject panel, float x, float y, float size, float delay) =>
        panel.Icon("star", size).At(Anchor.Top, x, y).Turned(-x / 12).PoppingIn(delay).Swaying(4, 1 + delay);

    /// <summary>
    /// The spot sits on the screen's bottom edge and the performer stands lower by the sunk amount,
    /// which cuts off the legs.
    /// </summary>
    private static void Fan(SceneObject screen, Person person, Motion motion, float x, float sunk)
    {
        var spot = screen.Widget("Fan").At(Anchor.Bottom, x, 0).PoppingIn(0.3f);
        new Actor(person).Plays("joy", motion).Perform(spot, 0, -sunk, 0.92f);
    }

    private static void Confetti(SceneObject screen, float x, float direction) =>
        screen
            .Widget("Confetti")
            .At(x, -300)
            .Add(
                new Particles
                {
                    Sprites = [Marks.Get("confetti")],
                    Tints =
                    [
                        Palette.Red,
                        Palette.Yellow,
                        Palette.Green,
                        Palette.Blue,
                        Palette.Pink,
                        Palette.Purple,
                    ],
                    Count = 45,
                    Seconds = 3.2f,
                    Direction = direction,
                    Spread = 44,
                    Speed = 1650,
                    Gravity = 1150,
                    Size = 150,
                    Spin = 600,
                }
            );
}
