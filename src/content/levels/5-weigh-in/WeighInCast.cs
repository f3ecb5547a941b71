/*
 * Builds the two actors of the weigh-in, each a base person with named animations. WeighInTemplate
 * places both, then finds slots and animations by these strings, so a name changed here must
 * change there too. Auntie's sixteen removable things are slots of their own, which the template
 * can clear one by one; the coach's outfit is part of his person, as nothing is taken off him.
 */
namespace Tozzle.Content;

/// <summary>An auntie who has come to the weigh-in in all she owns, and the coach who is not fooled.</summary>
internal static class WeighInCast
{
    /// <summary>
    /// The person holds what is left when the slots are cleared: tee, shorts and bare feet, with
    /// Glasses null because the specs are a slot. Bling starts hidden until the template shows it
    /// during play, and the cupcake until the win. When a thing comes off, the count of active rows
    /// modulo 4 picks giggle, lighter, shy or proud: a count of 5 gives 5 % 4 = 1, lighter.
    /// </summary>
    public static Actor Auntie(Illustration art) =>
        new Actor(
            Cast.Auntie with
            {
                SkinTone = SkinTones.Brown,
                Build = Build.Stout,
                Hair = Hair.Bun.In(HairColors.Black),
                Glasses = null,
                Clothes = Clothes.Tee.In(Color.Hex(0x8fe0a8)),
                Trousers = Trousers.Shorts.In(Color.Hex(0x5f6780)),
                Shoes = Shoes.Bare,
            }
        )
            .Layer("shirt", Clothes.Shirt.In(Color.Hex(0xfff2b8), Color.Hex(0xef8f6c)))
            .Layer("jacket", Clothes.Jacket.In(Color.Hex(0x5f8fd8), Color.Hex(0xffd24d)))
            .Layer("trousers", Trousers.Long.In(Color.Hex(0xd96a8f)))
            .Prop("ankle-weights", art.Part("ankle-weights"))
            .Layer("boots", Shoes.Boots.In(Color.Hex(0x8a5a3a)))
            .Prop("pack", art.Part("pack"), on: "clothes", over: "hair-back")
            .Prop("straps", art.Part("straps"), on: "clothes")
            .Prop("gadget-belt", art.Part("gadget-belt"), on: "clothes")
            .Prop("bum-bag", art.Part("bum-bag"), on: "clothes")
            .Prop("scarf", art.Part("scarf"), on: "clothes")
            .Prop("bling", art.Part("bling"), on: "clothes", hidden: true)
            .Layer("makeup", Marking.MakeUp)
            .Layer("specs", Glasses.Square.In(Color.Hex(0x3b3a4a)))
            .Layer("wig", Hair.Afro.In(Color.Hex(0xff8fc8)))
            .Layer("sunhat", Hat.SunHat.In(Color.Hex(0xffe27a), Color.Hex(0xef5b5b)))
            .Prop("remover-bottle", art.Part("remover-bottle"), on: "grip-r")
            .Prop("cupcake", art.Part("cupcake"), on: "grip-l", hidden: true)
            .Plays("idle", Motions.Idle.With(Poses.HandsOnHips).Face(Expression.Smile))
            .Plays("lighter", Motions.Idle.With(Poses.ThumbUp).Face(Expression.Happy))
            .Plays("giggle", Motions.Laugh)
            .Plays("shy", Motions.Idle.With(Poses.HandsClasped).Face(Expression.Shy))
            .Plays("proud", Motions.Proud.Face(Expression.Laugh))
            .Plays("end", Motions.Cheer.Face(Expression.Laugh));

    /// <summary>
    /// Idle is where the template returns him after amazed, played when a thing comes off, and
    /// after nod, played on a tap; end loops on the win.
    /// </summary>
    public static Actor Coach(Illustration art) =>
        new Actor(
            Cast.YoungMan with
            {
                SkinTone = SkinTones.Fair,
                Hair = Hair.Crop.In(HairColors.Ginger),
                Clothes = Clothes.Tracksuit.In(Color.Hex(0xef5b5b), Palette.Paper),
                Trousers = Trousers.Long.In(Color.Hex(0xef5b5b)),
                Shoes = Shoes.Trainers.In(Palette.Paper),
                Hat = Hat.Cap.In(Color.Hex(0x3b3a4a)),
                InLeftHand = art.Part("clipboard"),
            }
        )
            .Plays("idle", Motions.Idle.With(Poses.HandToChin).Face(Expression.Puzzled))
            .Plays("amazed", Motions.Idle.With(Poses.ArmsUp).Face(Expression.Amazed))
            .Plays("nod", Motions.Idle.With(Poses.ThumbUp).Face(Expression.Smile))
            .Plays("end", Motions.Cheer.Face(Expression.Happy));
}
