/*
 * Sets up the market duel: two speaking characters with health bars, four rounds and the speech
 * keys the level reads. Wire creates the people first, because the characters are built from their
 * skeletons, and calls Enliven last to place the hen and the cat. Each round carries a callback
 * that goes through Expose, which reveals a trick on the stall, bursts stars on it and makes the
 * girl look proud.
 */
namespace Tozzle.Content;

/// <summary>A stallholder makes four boasts, and something on her stall gives the lie to each.</summary>
internal sealed class MarketTemplate : DuelTemplate<Level_20>
{
    private MarketPeople people = null!;
    private SkeletonAnimation hen = null!,
        cat = null!;

    public override void PoseCard()
    {
        people.Girl.Strike("talk");
        people.Seller.Strike("talk");
    }

    public override void PoseWin()
    {
        people.Girl.Strike("cheer");
        // Posed at 1 s, well after the pumpkin has landed and the hat has gone at 0.25 s.
        people.Seller.Strike("end", seconds: 1);
    }

    protected override void Wire()
    {
        people = new MarketPeople(Scene);
        Level.girlCharacter = Voice("girl", new ConversationCharacter { _skeletonGraphic = people.Girl });
        Level.womanCharacter = Voice(
            "seller",
            new ConversationCharacter { _skeletonGraphic = people.Seller }
        );
        Level.girlCharacter.healthSlider = Overlay.HealthBar(MarketPeople.Shopper, Palette.Green, Side.Left);
        Level.womanCharacter.healthSlider = Overlay.HealthBar(MarketPeople.Cheat, Palette.Red, Side.Right);
        Overlay.Versus();

        // The hen and cat fields are still null here. The callbacks read them only when they run,
        // so Enliven may assign them later in Wire, but it has to do so before a round is exposed.
        Duel(
            Level.womanCharacter,
            answers: 3,
            new Round(1, () => Expose("hen", () => hen.SetAnimation("sprung", loop: false))),
            new Round(2, () => Expose("wet-paint", () => Scene["wet-paint"].FadeTo(0, 0.8f))),
            new Round(1, () => Expose("cat", () => cat.SetAnimation("woken", loop: false))),
            new Round(0, () => Expose("laser", Scene["laser"].Show))
        );
        Level.talkingTime = 3;
        Level.firstGirlSpeech = "s_start_20";
        Level.womanSpeechs = Keys("line");
        Level.girlSpeechs = KeysByAnswer("answer");
        Level.womanWrongSpeechs = KeysByAnswer("retort");
        Level.correctGirlSpeechs = RightAnswers;

        Scene.WhenWon(() => people.Girl.SetAnimation("cheer", loop: true));
        Scene.WhenLost(() => people.Seller.SetAnimation("gloat", loop: true));
        Enliven();
    }

    private void Enliven()
    {
        var ticking = Motion.Loop(1.2f).Rock("hen-key", 12, 1.2f).Rock("hen-head", 4, 0.6f);
        // The head rises 92 while the spring stretches from 0.1 to 1, over the same 0.5 s and with
        // the same easing, so the head stays on top of the spring. Change the two together.
        var sprung = Motion
            .Once(0.5f)
            .Show("hen-spring")
            .MoveY("hen-head", (0, 0), (0.5f, 92, Ease.OutBack))
            .ScaleY("hen-spring", (0, 0.1f), (0.5f, 1, Ease.OutBack))
            .Rock("hen-head", 14, 0.7f);
        hen = Scene.Animate("hen", ("idle", ticking), ("sprung", sprung));
        cat = Scene.Place(
            "cat",
            new Actor(Animal.Cat.In(Color.Hex(0x9aa0b5)))
                .Plays("idle", AnimalMotions.Sleep.Hide("shadow"))
                .Plays(
                    "woken",
                    AnimalMotions.Scared.Hide("shadow").Then(AnimalMotions.Sit.Face(Expression.Grumpy))
                )
        );
        Scene.Place("pigeon", Animal.Bird.In(Palette.Grey), BirdMotions.Peck);
        Scene.Sway("scales", degrees: 0.8f);
        Scene.Sway("garlic");
        Scene.Sway("sunflowers", degrees: 2);
        Scene.Drift("cloud");
        Scene.Bob("laser", units: 0.2f, seconds: 0.8f);
    }

    /// <summary>
    /// The trick names the scene object where the stars burst, while reveal makes the visible
    /// change, so the two must refer to the same thing.
    /// </summary>
    private void Expose(string trick, Action reveal)
    {
        reveal();
        Scene.Burst(trick, Effects.Stars);
        people.Girl.React("proud", seconds: 1.3f);
    }
}
