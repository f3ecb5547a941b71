/*
 * Wires the babysitting level: one tap turns the cockroach baby round, and three drags put the
 * crying babies in Grandpa's arms. Each drop runs Hold, which fills a hold on him with that baby's
 * picture, and then Cuddle, which picks his face. Both index their tables by the count kept in
 * Level56GrandPa. Wire must run before PoseWin, which uses the skeletons it places.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>Grandpa is babysitting four babies. Three cry to be held; one, dressed as a cockroach, makes for the stairs.</summary>
internal sealed class BabysittingTemplate : ToolkitTemplate<Level56Controller>
{
    private const int TurnRound = 1;
    private const int WinLine = 6;
    /// <summary>
    /// These go only to Hints, after TurnRound, giving the order 1, 3, 4, 5.
    /// </summary>
    private static readonly int[] BabySteps = [3, 4, 5];

    private SkeletonAnimation grandpa = null!;
    private SkeletonAnimation cockroach = null!;
    private Level56GrandPa arms = null!;

    public override void PoseWin()
    {
        Scene.Hide("baby-1", "baby-2", "baby-3");
        Level.TurnCockroachHead();
        grandpa.Strike("end");
        cockroach.Strike("end");
    }

    protected override void Wire()
    {
        var art = Scene.Drawing;
        var looks = new[]
        {
            Cast.Baby,
            Cast.Baby with
            {
                Clothes = Clothes.Pyjamas.In(Palette.Pink),
                Trousers = Trousers.Long.In(Palette.Pink),
                SkinTone = SkinTones.Brown,
            },
            Cast.Baby with
            {
                Clothes = Clothes.StarTee.In(Palette.Yellow),
                Hair = Hair.Curls.In(HairColors.Ginger),
                SkinTone = SkinTones.Fair,
            },
        };
        grandpa = Scene.Place("grandpa", BabysittingCast.Grandpa(looks));
        // The same looks dress the babies on the rug and the pictures in his arms, and both are
        // named "baby-1" to "baby-3", so Hold can pass a scene name as an attachment name.
        for (var index = 0; index < looks.Length; index++)
            Scene.Place($"baby-{index + 1}", BabysittingCast.Baby(looks[index]));
        cockroach = Scene.Place("cockroach-baby", BabysittingCast.CockroachBaby(art));
        Level._cockroachBaby = Scene["cockroach-baby"];

        var catcher = Scene["grandpa"].Box();
        arms = Scene["grandpa"].Add(new Level56GrandPa { _skeleton = grandpa, _collider = catcher });

        Hints([TurnRound, .. BabySteps]);
        Scene["cockroach-baby"]
            .OnTap(
                Level.TurnCockroachHead,
                Solves(TurnRound),
                Says(TurnRound),
                () => cockroach.React("turned", then: "idle")
            );
        for (var index = 1; index <= 3; index++)
        {
            // A local made anew on each pass gives every drag its own name; a lambda that captured
            // index would read 4 by the time of a drop.
            var baby = $"baby-{index}";
            Scene[baby].DragOnto(catcher, () => Hold(baby), Cuddle);
        }

        Scene.WhenBegun(Says(0));
        Scene.WhenWon(() =>
        {
            Says(WinLine)();
            grandpa.SetAnimation("end", loop: true);
            cockroach.SetAnimation("end", loop: true);
            Scene.Burst("grandpa", Effects.Hearts);
        });
    }

    /// <summary>He takes the baby, and the hold it fills shows that baby and no other.</summary>
    private void Hold(string baby)
    {
        // The old count is the index of the hold about to fill: from 0 to 1, the baby goes in
        // Holds[0]. If OnOneBaby leaves the count as it was, no picture changes.
        var before = arms._count;
        arms.OnOneBaby();
        if (arms._count > before)
            grandpa.SetAttachment(BabysittingCast.Holds[before], baby);
    }

    /// <summary>One more baby in his arms, and his face and balance change with it.</summary>
    private void Cuddle() => grandpa.React("pleased", then: BabysittingCast.Moods[arms._count]);
}
