/*
 * Sets up the party level by concealing the guests, handing the level its scene objects, and
 * building the ordering hand and the photo. Populate does this in a fixed order, and ends with
 * Granny's reactions and the small movements of the house. Those last two steps register
 * conditions that read Level.shipper and Level.boy, so both are assigned before them. The guests
 * come from PartyGuests and the finished picture from PartyPhoto.
 */
namespace Tozzle.Content;

/// <summary>Granny's surprise party: the guests have hidden all over the house, and nobody has ordered the cake.</summary>
internal sealed class PartyHouseTemplate : CrowdTemplate<Level_12>
{
    protected override Sprite Emblem => PartyGuests.Props.Part("emblem");

    public override void PoseWin() => Scene["win-card"].Add(new SpriteRenderer { Sprite = PartyPhoto.Print });

    protected override void Populate()
    {
        // The two things to tap are listed between the groups of guests: the wardrobe before the
        // three inside it, the phone before the courier it brings. Moving a line changes the order
        // in which they are listed.
        Conceal(PartyGuests.InSight);
        ListThing("wardrobe", Level_12.WardrobeId);
        Conceal(PartyGuests.InWardrobe);
        ListThing("phone", Level_12.PhoneId);
        Conceal(PartyGuests.Courier);

        Level.closedWardrobe = Scene["closed-wardrobe"];
        Level.openedWardrobe = Scene["open-wardrobe"];
        Level.boy = Scene["boy"];
        Level.girls = Scene["girls"];
        Level.closedDoor = Scene["closed-door"];
        Level.openedDoor = Scene["open-door"];
        // The same id as the courier's Hider, so this is the object that PlaceGranny watches and
        // Enliven makes pop in.
        Level.shipper = Scene["courier"];
        BuildHand();
        BuildPhoto();
        PlaceGranny();
        Enliven();
    }

    /// <summary>
    /// The target sits on the object that also supplies its box, so the drawn thing itself is what
    /// has to be hit. The kind must be one of the level's own ids.
    /// </summary>
    private void ListThing(string id, int kind) =>
        List(Scene[id].Add(new BaseItemTarget { ID = kind, Box2D = Scene[id].Box() }));

    private void BuildHand()
    {
        var hand = Overlay.Widget("hand").At(Anchor.Top, 0, Level_12.HandAway).Sized(0, 0);
        // Scales the whole widget, so the picture, the offer and the button shrink together.
        hand.LocalScale /= Level_12.HandScale;
        // A sprite is drawn in world units, its pixels divided by PixelsPerUnit, while the overlay
        // counts in pixels. Scaling the child by the same number cancels that: at 100 to the unit,
        // 300 pixels become 3 units and then 300 again. The text and button are siblings, and are
        // not enlarged.
        hand.Widget("Picture")
            .Sized(0, 0)
            .AddChild(new SceneObject("Drawing") { LocalScale = new Vector2(Sprite.PixelsPerUnit) })
            .Add(new SpriteRenderer { Sprite = PartyGuests.Props.Part("ordering-hand") });
        hand.Text("Offer", TextStyles.Body with { Size = 48 }, "s_order_12").At(0, 150).Sized(390, 120);
        Level.okButton = hand.TextButton("okButton", Palette.Green, "s_ok").Get<Button>();
        Level.handRect = hand.RectTransform();
    }

    private void BuildPhoto()
    {
        var print = Overlay.AddChild("completePicture");
        (print.LocalPosition, print.LocalRotation) = (new Vector2(0, 110), 3);
        print.LocalScale = new Vector2(Sprite.PixelsPerUnit);
        // Starts out invisible at Alpha 0, and shares its sprite with the win card.
        Level.completePicture = print.Add(new SpriteRenderer { Sprite = PartyPhoto.Print, Alpha = 0 });
    }

    private void PlaceGranny()
    {
        var granny = Bystander(
            "granny",
            new Actor(PartyGuests.Granny)
                .Plays("idle", Motions.Think)
                .Plays("laugh", Motions.Laugh)
                .Plays("love", Motions.Love)
        );
        // Covers 13 guests in sight and 3 in the wardrobe. The courier is left out, since she gets
        // the love reaction below when her object becomes active.
        foreach (var guest in PartyGuests.InSight.Concat(PartyGuests.InWardrobe))
            WhenFound(guest.Id, () => granny.React("laugh"));
        Scene.When(() => Level.shipper.IsActive, () => granny.React("love", seconds: 4));
    }

    private void Enliven()
    {
        Fill(
            new("sleeping-dog", Animal.Dog.In(Palette.Grey, Palette.Paper), AnimalMotions.Sleep)
            {
                Rocks = 0,
            },
            new("sausage-dog", Animal.Dog, AnimalMotions.Happy),
            new("street-cat", Animal.Cat, AnimalMotions.Sit),
            new("owl", Animal.Bird.In(Palette.Tan, Palette.Cream), BirdMotions.Idle) { Rocks = 5 },
            new("mouse", Animal.Mouse, AnimalMotions.Beg) { Rocks = 6 },
            new("other-mouse", Animal.Mouse, AnimalMotions.Happy) { Rocks = 6 }
        );
        Scene.Sway("closed-wardrobe", 0.7f, 0.5f);
        Scene.Sway("phone", 3, 0.9f);
        Scene.Sway("plates", 3);
        Scene.Sway("pendulum", 10, 1.6f);
        Scene.Bob("ghost");
        Scene.Bob("lost-balloons", 0.25f, 5);
        Scene.Stream("bath-bubbles", Effects.Bubbles);
        Scene.Stream("chimney", Effects.Smoke);
        Scene.PopIn("courier");
        // The boy becoming active serves as the sign that the wardrobe has been opened.
        Scene.When(() => Level.boy.IsActive, () => Scene.Burst("wardrobe", Effects.Confetti));
    }
}
