using static Tozzle.Content.SkinTones;

namespace Tozzle.Content;

/// <summary>Granny, and the seventeen who came to surprise her and hid too well.</summary>
internal static class PartyGuests
{
    public static readonly Illustration Props = Illustration.Load("levels/12-party-house/props.svg");

    public static readonly Person Granny = Cast.Granny with
    {
        Hair = Hair.Curls.In(HairColors.White),
        Hat = Hat.Crown,
    };

    private static readonly Color Fur = Color.Hex(0xc98f5a);
    private static readonly Color Night = Color.Hex(0x57506a);
    private static readonly Motion Stiff = Motion.Pose.Arm(Side.Both, 2, 0);
    private static readonly Motion Giggling = Motions.Laugh.Speed(0.7f);

    private static readonly Person Twin = Guest(
        Build.Child,
        Deep,
        Hair.Pigtails,
        Clothes.Dress.In(Palette.Pink),
        Palette.Green
    ) with
    {
        HasLashes = true,
    };

    /// <summary>Those who can be found from the start, in a walk round the house from the parlour.</summary>
    public static readonly Hider[] InSight =
    [
        new(
            "lamp",
            Guest(Build.Slim, Fair, Hair.Crop, Clothes.Suit.In(Color.Hex(0xa8785a))) with
            {
                Hat = Disguise("lampshade"),
                Trousers = Trousers.Long.In(Color.Hex(0xa8785a)),
            }
        )
        {
            Hiding = Stiff,
            Found = Motions.Dance.Plus(Motion.Pose.MoveY("hat", 84)),
        },
        new("sofa", Guest(Build.Child, Tan, Hair.Bowl, Clothes.StarTee, Palette.Red))
        {
            Sunk = 320,
            Leap = new(0, 170),
        },
        new("fruit", Guest(Build.Teen, Olive, Hair.Mohawk, Clothes.Tee.In(Palette.Yellow), Palette.Orange))
        {
            Sunk = 320,
            Leap = new(0, 130),
            Found = Motions.Laugh,
        },
        new("pot", Guest(Build.Toddler, Pale, Hair.Tuft, Clothes.Pyjamas) with { Hat = Disguise("pot-lid") })
        {
            Sunk = 196,
            Leap = new(0, 90),
            Found = Motions.Wave,
        },
        new(
            "grandpa",
            Guest(Build.Stout, Fair, Hair.Bald, Clothes.Jumper.In(Palette.Blue)) with
            {
                Hat = Disguise("gnome-hat"),
                Beard = Beard.Long.In(HairColors.White),
                Shoes = Shoes.Boots,
                InRightHand = Props.Part("fishing-rod"),
            }
        )
        {
            Hiding = Poses.Holding,
            Found = Motions.Dance,
        },
        new(
            "bath",
            Guest(Build.Average, Brown, Hair.Afro.In(Color.Hex(0xf4fbff)), Clothes.Stripes, Palette.Pink) with
            {
                Glasses = Glasses.Round,
                HasLashes = true,
            }
        )
        {
            Sunk = 410,
            Leap = new(0, 170),
        },
        new(
            "trunk",
            Guest(Build.Average, Pale, Hair.Plaits, Clothes.Dungarees, Palette.Purple) with
            {
                Marking = Marking.Freckles,
            }
        )
        {
            Sunk = 440,
            Leap = new(0, 220),
            Found = Motions.Wave,
        },
        new(
            "teddy",
            Guest(Build.Child, Tan, Hair.Bald, Clothes.Hoodie.In(Fur)) with
            {
                Hat = Disguise("bear-hood"),
                Trousers = Trousers.Long.In(Fur),
                Shoes = Shoes.Slippers.In(Fur),
            }
        )
        {
            Hiding = Motions.Sit,
            Leap = new(0, 70),
        },
        new(
            "bat-boy",
            Guest(
                Build.Teen,
                Pale,
                Hair.Spiky.In(HairColors.Black),
                Clothes.Hero.In(Night, Palette.Plum),
                Palette.Plum
            ) with
            {
                Trousers = Trousers.Long.In(Night),
            }
        )
        {
            Hiding = Poses.ArmsFolded.Fade("shadow", 0),
            Found = Motions.Laugh.Fade("shadow", 0),
        },
        new(
            "portrait",
            Guest(
                Build.Slim,
                Olive,
                Hair.Long.In(HairColors.Auburn),
                Clothes.Gown.In(Palette.Green),
                Palette.Yellow
            ) with
            {
                HasLashes = true,
            }
        )
        {
            Hiding = Poses.HandsClasped.Face(Expression.Sly),
            Sunk = 330,
            Leap = new(0, 50),
            Found = Motions.Wave,
        },
        new(
            "tyres",
            Guest(Build.Average, Deep, Hair.Crop, Clothes.Tracksuit, Palette.Orange) with
            {
                Beard = Beard.Goatee,
            }
        )
        {
            Sunk = 390,
            Leap = new(0, 190),
        },
        new(
            "digger",
            Guest(Build.Stout, Tan, Hair.Crop, Clothes.Workwear) with
            {
                Hat = Disguise("digging-helmet"),
                Marking = Marking.Smudges,
                InRightHand = Props.Part("spade"),
            }
        )
        {
            Hiding = Motions.Work,
            Sunk = 240,
            Found = Motions.Laugh,
        },
        new(
            "clock",
            Guest(Build.Slim, Pale, Hair.Parted, Clothes.Shirt, Palette.Red) with
            {
                Beard = Beard.Handlebar.In(HairColors.Black),
            }
        )
        {
            Hiding = Stiff,
            Leap = new(270, -20),
            Found = Motions.Proud,
        },
    ];

    public static readonly Hider[] InWardrobe =
    [
        new("first-twin", Twin) { Hiding = Giggling },
        new(
            "second-twin",
            Twin with
            {
                Clothes = Clothes.Dress.In(Palette.Mint),
                Hat = Hat.PartyHat.In(Palette.Red),
            }
        )
        {
            Hiding = Poses.HandToChin.Face(Expression.Wink),
        },
        new(
            "wardrobe-boy",
            Guest(Build.Child, Fair, Hair.Curls, Clothes.Jumper, Palette.Blue) with
            {
                Glasses = Glasses.Square,
            }
        )
        {
            Hiding = Poses.Shrugging.Face(Expression.Shy),
        },
    ];

    public static readonly Hider Courier = new(
        "courier",
        Guest(Build.Average, Brown, Hair.Ponytail, Clothes.Jacket.In(Palette.Pink), Palette.Mint) with
        {
            HasLashes = true,
            InRightHand = Props.Part("carried-cake"),
        }
    )
    {
        Hiding = Poses.Holding.Face(Expression.Happy),
        Found = Motions.Laugh.With(Poses.Holding),
    };

    /// <summary>All of them round the cake.</summary>
    public static readonly Sprite Photo = Snapshot.Of("party photo", new Vector2(1000, 750), PosePhoto);

    private static (SceneObject, Rect) PosePhoto()
    {
        var photo = new LevelScene(Illustration.Load("levels/12-party-house/photo.svg"), "photo");
        Motion[] poses = [Motions.Cheer, Motions.Laugh, Motions.Wave];
        foreach (var (index, guest) in InSight.Concat(InWardrobe).Append(Courier).Index())
        {
            var actor = new Actor(guest.Person with { InRightHand = null });
            photo.Place(guest.Id, actor.Plays("idle", poses[index % poses.Length])).Advance(0.3f);
        }
        photo.Place("granny", new Actor(Granny).Plays("idle", Poses.ArmsUp.Face(Expression.Laugh)));
        return (photo.Root, photo.AreaOf("frame"));
    }

    private static Hat Disguise(string id) => new(Props, id);

    private static Person Guest(
        Build build,
        Color skin,
        Hair hair,
        Clothes clothes,
        Color? paperHat = null
    ) =>
        new()
        {
            Build = build,
            SkinTone = skin,
            Hair = hair,
            Clothes = clothes,
            Hat = paperHat is { } color ? Hat.PartyHat.In(color, Palette.Paper) : null,
        };
}
