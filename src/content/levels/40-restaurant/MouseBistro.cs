/*
 * Places three mice under the table and lets two of them echo how the date goes. The constructor
 * does the placing and starts the notes and the small flame; after that RestaurantTemplate calls
 * Cheer for a right answer and Wince for a lost heart.
 */
namespace Tozzle.Content;

/// <summary>The mice who dine under the table, and overhear every word.</summary>
internal sealed class MouseBistro
{
    /// <summary>
    /// Only the mice that react are kept; the fiddler has nothing but "idle". A mouse added here
    /// needs both "cheer" and "wince", which Guest provides.
    /// </summary>
    private readonly SkeletonAnimation[] couple;

    public MouseBistro(LevelScene scene)
    {
        couple =
        [
            scene.Place("left-mouse", Guest(Animal.Mouse, AnimalMotions.Beg)),
            scene.Place(
                "right-mouse",
                Guest(Animal.Mouse.In(Color.White, Palette.Pink), AnimalMotions.Sit.Face(Expression.InLove))
            ),
        ];
        scene.Place("fiddler", Fiddler(scene.Drawing));
        scene.Stream("serenade", Effects.Notes);
        scene.Flicker("small-flame");
    }

    public void Cheer() => React("cheer");

    public void Wince() => React("wince");

    private void React(string animation)
    {
        foreach (var mouse in couple)
            mouse.React(animation);
    }

    private static Actor Guest(Animal mouse, Motion dining) =>
        new Actor(mouse)
            .Plays("idle", dining)
            .Plays("cheer", AnimalMotions.Happy)
            .Plays("wince", AnimalMotions.Scared);

    /// <summary>
    /// The bow hangs on the fiddle and not on the body, so its stroke in "idle" is measured from
    /// the fiddle.
    /// </summary>
    private static Actor Fiddler(Illustration art) =>
        new Actor(Animal.Mouse.In(Palette.Tan, Palette.Cream))
            .Prop(
                "fiddle",
                art.Part("fiddle"),
                on: "body",
                x: 58,
                y: 46,
                turn: 16,
                scale: 1.25f,
                over: "sign"
            )
            .Prop("bow", art.Part("bow"), on: "fiddle", over: "fiddle")
            .Plays("idle", AnimalMotions.Beg.Face(Expression.Content).Wave("bow", Channel.Y, 12, 0.8f));
}
