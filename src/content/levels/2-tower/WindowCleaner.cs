namespace Tozzle.Content;

/// <summary>The man on the rope: hanging, falling, and at the end of either fall.</summary>
internal sealed class WindowCleaner
{
    private const float Size = 0.8f;

    /// <summary>From the hand that holds the rope to his feet.</summary>
    private static readonly Vector2 Feet = Size * new Vector2(-150, -490);

    private readonly LevelScene scene;
    private readonly SkeletonAnimation rescued;
    private readonly SkeletonAnimation mummy;

    public WindowCleaner(LevelScene scene)
    {
        this.scene = scene;
        var man = new Person
        {
            SkinTone = SkinTones.Tan,
            Hair = Hair.Crop.In(HairColors.Auburn),
            Hat = Hat.Cap.In(Palette.Yellow),
            Clothes = Clothes.Dungarees,
            Shoes = Shoes.Boots.In(Palette.Yellow),
            InLeftHand = scene.Drawing.Part("squeegee"),
        };
        Hanging = scene.Place(
            "cleaner",
            new Actor()
                .With("", man, Feet.X, Feet.Y, Size)
                .Plays("idle", Motions.Hang)
                .Plays("slide", Motions.Hang.Speed(3).Face(Expression.Shocked).Lasting(0.6f).Then(Relieved))
        );

        // The script starts a fall 8 units below the hand, so he is drawn 800 px above his place.
        Falling = scene.Place(
            "falling-cleaner",
            new Actor()
                .With("", man, -44, Feet.Y + 800, Size)
                .Plays("idle", Plunge(further: -90))
                .Plays("further", Plunge(further: 430))
        );
        rescued = scene.Place("rescued", man, Motions.Cheer.Fade("shadow", 0).With(Arc(260, 0.8f).Looped()));
        mummy = scene.Place(
            "mummy",
            new Actor(man)
                .Prop("wraps", scene.Drawing.Part("paper-wraps"), on: "clothes", over: "hat")
                .Prop("nest", scene.Drawing.Part("nest"), on: "hat", y: 150, scale: 1.4f, over: "sign")
                .Plays("in-hedge", Motions.Dizzy.Hide("nest"))
                .Plays("in-tree", Motions.Dizzy.With(Motions.Surfacing(420, 0.45f)))
        );
    }

    public SkeletonAnimation Hanging { get; }
    public SkeletonAnimation Falling { get; }

    public bool HasLanded => !Hanging.Owner.IsActive && !Falling.Owner.IsActive;

    private static Motion Relieved => Motions.Hang.Face(Expression.Happy);

    public void Slide() => Hanging.React("slide", seconds: 2.5f);

    /// <summary>The trampoline stands in front of the greenery that ends his other falls.</summary>
    public void Jump() => Falling.Owner.SortingOrder = 1;

    /// <summary>There is no trampoline where the toilet paper drops him.</summary>
    public void FallFurther() => Falling.SetAnimation("further", loop: false);

    public SkeletonAnimation Bounce()
    {
        rescued.Show();
        return rescued;
    }

    /// <param name="place">A marker, and the animation that suits it.</param>
    public void Crash(string place)
    {
        mummy.Owner.Position = scene[place].Position;
        mummy.SetAnimation(place, loop: false);
        mummy.Show();
        scene.Burst(place, Effects.SplashOf(scene.Drawing.Part("leaf")));
    }

    // The script's drop slows down as it goes. This much lag turns it into one that speeds up.
    private static Motion Plunge(float further) =>
        Motions
            .Flail.With(Arc(426, 1.2f))
            .Plus(Motion.Once(1.2f).MoveY(Motion.Root, (0, 0), (1.2f, -further, Ease.InQuad)));

    private static Motion Arc(float height, float seconds) =>
        Motion
            .Once(seconds)
            .MoveY(Motion.Root, (0, 0), (seconds / 2, height, Ease.OutQuad), (seconds, 0, Ease.InQuad));
}
