/*
 * Builds both firefighters and their props as a single actor, so that one clip name moves the
 * whole crew. "tea-break" shows them resting, "change" runs them across, and "idle" and "end" play
 * at the place where the run finishes.
 */
namespace Tozzle.Content;

/// <summary>Two firefighters on their tea break, and the trampoline that they wheel under the rope.</summary>
internal static class FireCrew
{
    public static Actor Of(Illustration art)
    {
        // The run travels this far, and InPlace shifts the later clips by the same amount. If the
        // two differed, the crew would jump when the run ended.
        const float way = -395;
        var dash = Motions.Run.Lasting(0.9f).Travel(way);
        var firefighter = new Person
        {
            Hat = Hat.Helmet.In(Palette.Red),
            Clothes = Clothes.Workwear.In(Palette.Navy, Palette.Yellow),
            Shoes = Shoes.Boots,
        };
        var chief = firefighter with { Build = Build.Stout, Beard = Beard.Moustache, Hair = Hair.Crop };
        var rookie = firefighter with { SkinTone = SkinTones.Brown, Hair = Hair.Bob, HasLashes = true };
        // The trampoline hangs from the rookie's root, so it travels with the run and needs no
        // motion of its own.
        return new Actor()
            .With("chief", chief, x: 510, y: -10, scale: -0.85f)
            .With("rookie", rookie, x: 270, scale: -0.85f)
            .Prop("trampoline", art.Part("trampoline"), on: "rookie/root", x: 318, scale: 1.15f)
            .Prop("doughnut", art.Part("doughnut"), on: "chief/grip-r")
            .Plays("tea-break", Motions.Eat.For("chief"), Motions.Sleep.For("rookie"))
            .Plays("change", dash.For("chief"), dash.For("rookie"))
            .Plays("idle", InPlace(Motions.Wave.Mirrored(), Motions.PresentRight.Look(1, 1)))
            .Plays("end", InPlace(Motions.Proud, Motions.Cheer));

        static Motion[] InPlace(Motion chief, Motion rookie) =>
            [chief.At(way).For("chief"), rookie.At(way).For("rookie")];
    }
}
