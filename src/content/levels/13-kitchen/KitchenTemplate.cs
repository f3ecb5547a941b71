/*
 * Prepares the kitchen level: rooms, family, tools, the four dishes, and then the movement in the
 * scene. Wire creates the family first and the dishes after it, since their steps call the
 * family's methods. PoseWin shows the finished state in the dining room, and relies on Wire having
 * set the rooms and the family.
 */
namespace Tozzle.Content;

/// <summary>Mum has four dishes to cook for two hungry children, under the eye of the cat.</summary>
internal sealed partial class KitchenTemplate : LevelTemplate<Level_13>
{
    private KitchenFamily family = null!;

    public override void PoseWin()
    {
        Level.room1.Hide();
        Level.room2.Show();
        family.PoseAtDinner();
    }

    protected override void Wire()
    {
        Level.KeyLocalize_StartLevel = "s_start_13";
        Level.endKeyLocalize = "s_end_13";
        Level.room1 = Scene["kitchen"];
        Level.room2 = Scene["dining-room"];
        Level.whiteSpriteRenderer = Scene.Cover(Color.White);
        // Must come before the dishes are wired. Passing family.Hope as a callback binds it to the
        // object there and then, and would fail on null.
        family = new KitchenFamily(Scene);

        var knives = Targets.Tools("knife", "spare-knife");
        Level.knife = Scene["spare-knife"];
        WireRice();
        WireEgg();
        WireBread(knives);
        WireSoup(knives);
        // Collected after the wiring, because the dish methods are what fill these five
        // properties; earlier, the list would copy their unset values.
        Level.ItemTargetDragInSpineAnimList =
        [
            Level.riceItem,
            Level.eggItem,
            Level.breadItem,
            Level.butterItem,
            Level.soupItem,
        ];

        Scene.PopIn(
            "rice-served",
            "egg-served",
            "sliced-bread",
            "soup-served",
            "spare-knife",
            "frying-egg",
            "whole-loaf",
            "whole-carrot",
            "chopped-carrot"
        );
        Scene.Sway("fridge-plant");
        Scene.Sway("lamp");
        Scene.Flicker("pot-fire");
        Scene.Flicker("pan-fire");
        Scene.Stream("pot-steam", Effects.Steam);
        Scene.Stream("pan-steam", Effects.Steam);
        Scene.Stream("dinner-steam", Effects.Steam);
    }
}
