/*
 * Builds each animal motion afresh on every read, by giving a length with Loop, Once or Cycle and
 * laying a still pose or two into it. Order matters: Turn, Move and Scale replace a channel, while
 * Rock and Wave add to what it holds, so a Turn placed after a Rock would erase it. Several keys
 * on one channel need a length first, or Key throws. Life is apart from the rest: Actor plays it
 * beneath them.
 */
using static Tozzle.Content.Motion;

namespace Tozzle.Content;

/// <summary>The motions that the cat, the dog and the mouse share.</summary>
public static partial class AnimalMotions
{
    /// <summary>
    /// The head's 4 second swing outlasts the 2 second loop without a jump, because a wave reads
    /// time that isn't wrapped.
    /// </summary>
    public static Motion Idle => Loop(2).With(Standing).Rock("tail", 9, 2).Rock("head", 2.5f, 4);

    /// <summary>
    /// Rocking adds to the pose: the tail, at -16 in Sitting, swings between -26 and -6.
    /// </summary>
    public static Motion Sit => Loop(2).With(Sitting).Rock("tail", 10, 2).Rock("head", 3, 4);

    /// <summary>Sits up and paws at the air.</summary>
    public static Motion Beg =>
        Sit.Turn("fore", 50)
            .ScaleY("fore", 1)
            .Rock("fore", 20, 0.5f)
            .Rock("tail", 12, 0.33f)
            .Face(Expression.Happy with { Eyes = "wet" });

    /// <summary>
    /// Diagonal legs swing together, the forelegs 0.08 of a cycle (0.048 s) ahead. The body bobs
    /// twice per stride, and its phase of 0.25 starts it at the top.
    /// </summary>
    public static Motion Walk =>
        Loop(0.6f)
            .With(Standing)
            .Rock("hind", 26, 0.6f)
            .Rock("fore", -26, 0.6f, 0.08f)
            .Rock("hind-far", -26, 0.6f)
            .Rock("fore-far", 26, 0.6f, 0.08f)
            .Wave("body", Channel.Y, 2.5f, 0.3f, 0.25f)
            .Rock("head", 2.5f, 0.3f)
            .Rock("tail", 10, 0.6f);

    /// <summary>
    /// Three keys fall at 0, 0.18 and 0.36 s, and the first equals the last so that the loop
    /// closes. The added rocking keeps the far legs out of step with the near ones.
    /// </summary>
    public static Motion Run =>
        Cycle(
                0.36f,
                Legs(Standing, hind: -62, fore: 66).MoveY("body", 22).ScaleX("body", 1.06f),
                Legs(Standing, hind: 36, fore: -34).ScaleX("body", 0.96f)
            )
            .Rock("trunk", -7, 0.36f)
            .Rock("hind-far", 16, 0.36f)
            .Rock("fore-far", -16, 0.36f)
            .Turn("tail", 46, 26, 46)
            .Turn("ear-l", 8, 20, 8)
            .Turn("ear-r", 20, 8, 20)
            .Switch("mouth", "open");

    /// <summary>
    /// The hop is merged after Standing because the later motion wins; before it, the pose's zeros
    /// would cancel the hop.
    /// </summary>
    public static Motion Happy =>
        Loop(1)
            .With(Standing)
            .With(Motions.Hop(0.5f, 34))
            .Rock("tail", 22, 0.25f)
            .Rock("head", 7, 1)
            .Rock("trunk", 5, 0.5f)
            .Rock("fore", 20, 0.5f)
            .Face(Expression.Laugh with { Mouth = "open", Sign = "hearts" });

    public static Motion Sad =>
        Loop(2).With(Lying).Turn("ear-l", 24).Turn("ear-r", -24).Rock("head", 3, 2).Face(Expression.Sad);

    /// <summary>
    /// The tail's Rock must follow its Turn, to tremble between 66 and 74 degrees.
    /// </summary>
    public static Motion Scared =>
        Legs(Loop(1).With(Standing), hind: 24, fore: 30)
            .MoveY("trunk", -8)
            .MoveX("head", -22)
            .MoveY("head", -10)
            .Turn("ear-l", 28)
            .Turn("ear-r", -28)
            .Turn("tail", 70)
            .Wave("trunk", Channel.X, 3, 0.1f)
            .Rock("head", 6, 1)
            .Rock("tail", 4, 0.15f)
            .Face(Expression.Scared);

    /// <summary>Barks, hisses or squeaks.</summary>
    public static Motion Angry =>
        Legs(Loop(0.5f).With(Standing), hind: -14, fore: 34)
            .Turn("trunk", -9)
            .Turn("tail", -14)
            .Rock("tail", 5, 0.125f)
            .MoveX("head", (0, 0), (0.1f, 20, Ease.OutQuad), (0.4f, 0))
            .Turn("head", 9)
            .Face(Expression.Angry with { Flush = null })
            .Switch("mouth", "wail", "teeth")
            .Lasting(1);

    /// <summary>Springs forward, and lands where it stood.</summary>
    public static Motion Pounce =>
        Once(0.8f)
            .Through(
                Standing,
                Legs(Standing, hind: 20, fore: 50).Turn("trunk", -14).MoveX("body", -20),
                Legs(Standing, hind: -60, fore: 70).Turn("trunk", 20).MoveX("body", 80).MoveY("body", 70),
                Standing.MoveX("body", 60).Turn("trunk", -6),
                Standing
            )
            .Face(Expression.Wicked);

    /// <summary>
    /// Lasting comes last: keys and mouths are spread over 0.5 s, so the animal takes two bites
    /// before the motion completes at 1 s.
    /// </summary>
    public static Motion Eat =>
        Legs(Loop(0.5f).With(Standing), hind: 10, fore: 44)
            .Turn("trunk", -12)
            .MoveX("head", 36)
            .MoveY("head", -38, -52, -38)
            .Rock("tail", 14, 0.5f)
            .Face(Expression.Content)
            .Switch("mouth", "open", "chew")
            .Lasting(1);

    /// <summary>
    /// Squash sets the width to 2 minus the height: at 1.5 s the body is 1.03 high and 0.97 wide.
    /// </summary>
    public static Motion Sleep =>
        Loop(3)
            .With(Lying)
            .Turn("head", -10)
            .Squash("body", 0.98f, 1.03f, 0.98f)
            .Face(Expression.Asleep with { Mouth = "muzzle" });

    /// <summary>
    /// The uneven periods of 2.1, 5.3 and 2.7 s line up again only after 1001.7 s, so the breathing
    /// and swaying don't look like a loop.
    /// </summary>
    internal static Motion Life =>
        Motions
            .Blinking.Wave("body", Channel.ScaleY, 0.012f, 2.1f)
            .Rock("head", 1.5f, 5.3f)
            .Rock("tail", 4, 2.7f);
}
