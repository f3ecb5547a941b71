/*
 * Builds the husband and his visitor as three separate actors: hiding the cake, caught with slices
 * in hand, and fighting the wife in a cloud. HouseDoorTemplate places all three when the level is
 * wired. The first two share the seating made by AtTable, while the scuffle puts together its own
 * group. A motion written once is aimed at each person with For, and one without For moves props
 * of the whole actor.
 */
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The husband and his visitor, in each of the three ways that the door may find them.</summary>
internal sealed class HouseDoorThieves(Illustration art)
{
    private const float Size = 0.74f;

    /// <summary>Forewarned, they have a lampshade over the cake and never looked so saintly.</summary>
    public Actor Innocent()
    {
        var whistling = Motions
            .Idle.With(Poses.HandsClasped)
            .Look(-0.6f, 1)
            .Rock("body", 2, 1)
            .Face(Expression.Singing with { Mouth = "oh", Sign = null });
        // The lampshade starts 200 above its place and gathers speed as it falls, landing at 0.35
        // seconds. It and the halos start hidden and are shown only here, so "feast" leaves the
        // cake in view.
        var covering = Motion
            .Once(0.35f)
            .Show("lampshade")
            .Show("halo-l")
            .Show("halo-r")
            .MoveY("lampshade", (0, 200), (0.35f, 0, Ease.InQuad));
        return AtTable(HouseDoorCast.Husband, HouseDoorCast.Visitor)
            .Prop("lampshade", art.Part("lampshade"), on: "cake", hidden: true)
            .Prop("halo-l", art.Part("halo"), on: "husband/hat", y: 176, hidden: true)
            .Prop("halo-r", art.Part("halo"), on: "visitor/hat", y: 270, hidden: true)
            .Plays("feast", Motions.Eat.For("husband"), Motions.Eat.For("visitor"))
            .Plays("idle", whistling.For("husband"), whistling.For("visitor"), covering);
    }

    public Actor Caught()
    {
        // Order matters: both arms are set first, and then the left, which holds the slice, gets
        // its own angles.
        var frozen = Motions.Shocked.Arm(Both, 26, 130, "open").Arm(Left, 14, -120);
        // The icing goes on copies, so the same two men have none in the other scenes.
        var icing = new Marking(art, "icing");
        return AtTable(
                HouseDoorCast.Husband with
                {
                    Marking = icing,
                },
                HouseDoorCast.Visitor with
                {
                    Marking = icing,
                }
            )
            .Prop("slice-l", art.Part("slice"), on: "husband/grip-l", scale: 1.2f)
            .Prop("slice-r", art.Part("slice"), on: "visitor/grip-l", scale: 1.2f)
            .Plays("idle", frozen.For("husband"), frozen.Speed(0.85f).For("visitor"));
    }

    /// <summary>Two against one: a cloud with heads and legs sticking out of it.</summary>
    public Actor Scuffle()
    {
        // The missiles make one whole turn in the two seconds at an even speed, so the end of the
        // loop meets its start without a jerk. The legs rock at 0.24 and 0.3 so that they do not
        // kick together.
        var churning = Motion
            .Loop(2)
            .Turn("missiles", (0, 0), (2, -360, Ease.Linear))
            .Rock("leg-l", 22, 0.24f)
            .Rock("leg-r", 22, 0.3f)
            .Rock("cloud", 7, 0.3f)
            .Wave("cloud", Channel.ScaleY, 0.05f, 0.22f);
        return new Actor()
            .With("husband", HouseDoorCast.Husband, scale: 0.85f)
            .With("visitor", HouseDoorCast.Visitor, scale: 0.85f)
            .With("wife", HouseDoorCast.Wife, scale: 0.85f)
            .With("", new Jointed(art, "crowd"))
            .Plays(
                "idle",
                Tumbling(-58, Expression.Hurt).For("husband"),
                Tumbling(-4, Expression.Dizzy).For("visitor"),
                Tumbling(58, Expression.Angry).For("wife"),
                churning
            );
    }

    /// <summary>
    /// The lean also offsets the rocking and the bobbing, so that three people sharing this motion
    /// do not move as one. Leans of -58, -4 and 58 give -0.58, -0.04 and 0.58 for the rock, and
    /// about -0.39, -0.03 and 0.39 for the bob.
    /// </summary>
    private static Motion Tumbling(float degrees, Expression face) =>
        Motions
            .Flail.Arm(Both, 100, 40)
            .Rock("arm-l", 24, 0.25f)
            .Rock("arm-r", -24, 0.25f)
            .Turn(Motion.Root, degrees)
            .Rock(Motion.Root, 8, 0.7f, degrees / 100)
            .MoveY("body", -80)
            .Wave("body", Channel.Y, 30, 0.4f, degrees / 150)
            .Face(face);

    /// <summary>
    /// The table hangs on the husband and so takes on his scale; dividing by Size undoes that. 104
    /// / 0.74 is about 140.5 in his units, which comes to 104 in the actor's, and -112 + 104 = -8
    /// is midway between the seats at -112 and 96.
    /// </summary>
    private Actor AtTable(Person husband, Person visitor) =>
        new Actor()
            .With("husband", husband, x: -112, scale: Size)
            .With("visitor", visitor, x: 96, scale: -Size)
            .Prop(
                "table",
                art.Part("tea-table"),
                on: "husband/root",
                x: 104 / Size,
                y: -24,
                scale: 1.1f,
                over: "visitor/sign"
            )
            .Prop("cake", art.Part("bitten-cake"), on: "table", y: 136);
}
