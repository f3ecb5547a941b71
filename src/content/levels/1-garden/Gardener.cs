/*
 * Builds Nan as an actor: one fixed look, plus a clip for each thing she does in the garden.
 * GardenTemplate picks the clips by name, one reaction for each cat and "bathing" for the win, so
 * a renamed clip must be renamed there too.
 */
namespace Tozzle.Content;

/// <summary>Nan, who has a scrubbing brush, a word for every cat, and a bar of soap by her foot.</summary>
internal static class Gardener
{
    /// <summary>
    /// Times both the slide below and the soap and splash in GardenTemplate. It must stay above
    /// 0.3, the moment when the slide reaches its highest point.
    /// </summary>
    public const float SlipSeconds = 0.7f;

    private static readonly Person Nan = new()
    {
        Build = Build.Stout,
        Hair = Hair.Plaits.In(HairColors.White),
        Clothes = Clothes.Dungarees.In(Color.Hex(0xff8f95), Color.Hex(0x5b8fd0)),
        Trousers = Trousers.Long.In(Color.Hex(0x5b8fd0)),
        Shoes = Shoes.Boots.In(Palette.Yellow),
        Hat = Hat.SunHat,
        Glasses = Glasses.Round,
        HasLashes = true,
    };

    public static Actor Of(Illustration art)
    {
        // Repeated values make her face pause at each side, -16 and then 16, before it crosses
        // over. The last value equals the first, so the loop has no jump.
        var searching = Motions
            .Idle.With(Poses.HandsOnHips)
            .Arm(Side.Right, 24, 46)
            .With(Motion.Loop(5).MoveX("face", -16, -16, 16, 16, -16))
            .Face(Expression.Puzzled with { Sign = null });
        // Steady sideways travel with a rise and fall makes an arc: up to 220 at 0.3 seconds, then
        // down to -190, well below where she stood.
        var slipping = Motion
            .Once(SlipSeconds)
            .With(Motions.Flail)
            .Turn("body", 0, 40, 0)
            .MoveX(Motion.Root, (0, 0), (SlipSeconds, 345, Ease.Linear))
            .MoveY(Motion.Root, (0, 0), (0.3f, 220, Ease.OutQuad), (SlipSeconds, -190, Ease.InQuad))
            .Leg(Side.Both, 110, 10);
        // Only this part shows the suds, which start hidden, so they appear once the slide is
        // over.
        var soaking = Motions
            .Laugh.Arm(Side.Left, 80, 50)
            .Arm(Side.Right, 24, 100)
            .Leg(Side.Both, 112, 10)
            .Show("suds");
        // The brush comes from the drawing, so it goes on a copy and the shared Nan stays without
        // it.
        return new Actor(Nan with { InRightHand = art.Part("brush") })
            .Prop("suds", art.Part("suds"), on: "clothes", y: 270, hidden: true)
            .Plays("idle", searching)
            .Plays("point", Motions.Point.Mirrored().Face(Expression.Happy).Talking())
            .Plays("blush", Motions.Idle, Poses.HandsClasped.Look(1).Face(Expression.Shy).Talking())
            .Plays("jump", Motions.Shocked)
            .Plays("scold", Motions.Angry.Look(-0.6f, 1).Face(Expression.Grumpy).Talking())
            .Plays("look-up", Motions.Idle, Poses.Shrugging.Look(0, 1.4f).Face(Expression.Sly).Talking())
            .Plays("bathing", slipping.Then(soaking));
    }
}
