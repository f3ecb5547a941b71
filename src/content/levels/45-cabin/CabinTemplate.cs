/*
 * Wires the cabin level in stages: the characters and their voices, the duel of four rounds, the
 * drawer with its poster, the endings, and the weather. Once the last round has put the bandit to
 * sleep, the drawer brings the officer to the window and the poster alerts her. The level's fields
 * receive the scene objects, text keys and animation names that its script works with.
 */
namespace Tozzle.Content;

/// <summary>A hiker shelters with the Pie Bandit, and must not let on that she has seen through his beard.</summary>
internal sealed class CabinTemplate : DuelTemplate<Level_45>
{
    private CabinPeople people = null!;

    /// <summary>
    /// Needs Wire to have run, since the characters do not exist before it.
    /// </summary>
    public override void PoseWin()
    {
        people.Girl.Strike("wink");
        people.Bandit.Strike("laugh");
    }

    protected override void Wire()
    {
        // Comes first, because the voices, the rounds and the drawer all use these characters.
        people = new CabinPeople(Scene);
        Level.girlCharacter = Voice("girl", new ConversationCharacterGO { _skeletonAnimation = people.Girl });
        Level.killerCharacter = Voice(
            "bandit",
            new ConversationCharacterGO { _skeletonAnimation = people.Bandit }
        );

        // The order of the rounds tells a story: the beard slips, is put straight, he takes
        // fright, and he falls asleep. The second round undoes the swap made by the first, so the
        // two belong together.
        Duel(
            Level.killerCharacter,
            answers: 2,
            new Round(1, () => people.Fool(beard: "slipped")),
            new Round(0, () => people.Fool(beard: "whiskers")),
            new Round(0, people.Unnerve),
            new Round(1, people.Lull)
        );
        Level.talkingTime = 2.5f;
        Level.killerSpeechs = Keys("line");
        Level.girlSpeechs = KeysByAnswer("answer");
        Level.killerWrongSpeechs = KeysByAnswer("retort");
        Level.correctGirlSpeechs = RightAnswers;

        WireDrawer();
        WireEndings();
        Enliven();
    }

    private void WireDrawer()
    {
        // One hint serves both steps, so its key joins the list once.
        const string hint = "s_hint_45_drawer";
        Level.keyLocalize_Hints.Add(hint);
        Level.openedCabinet = Scene["open-drawer"];
        Level.wantedGO = Scene["poster"];
        Level.drawerCollider = Scene["drawer"].Box();
        Targets.Tap(0, "drawer").Hint(hint).Says().Locked().Then(people.CallOfficer);
        Targets.Drag(1, "poster", onto: "window").Hint(hint).Says().Then(people.AlertOfficer);
        // The glint follows the state of the drawer itself: it appears when the collider is
        // enabled and goes when the open drawer is shown. No step has to switch it.
        Scene.When(() => Level.drawerCollider.IsEnabled, Scene["glint"].Show);
        Scene.When(() => Level.openedCabinet.IsActive, Scene["glint"].Hide);
        Scene.Stream("glint", Effects.Sparkles);
        Scene.PopIn("poster");
    }

    private void WireEndings()
    {
        Level.wallBG = Scene["police-station"];
        Level.blackBG = Scene["blackout"];
        // Placed hidden, so the finale's figures do not stand in the room during the duel.
        Level.endAnimation = Scene.Place("finale", CabinFinale.Of(Scene.Drawing)).Hidden();
        Level.girlEndAnim = CabinFinale.Arrest;
        Level.killerEndAnim = CabinFinale.WindUp;
        Level.killAnim = CabinFinale.Splat;
        Level.girlEndKey = "s_end_45";
    }

    private void Enliven()
    {
        var rain = Motion.Loop(0.4f).MoveX("rain", (0, 0), (0.4f, -30, Ease.Linear));
        // Dark for 3.9 seconds, then a double flash: full at 4, down to 0.3 at 4.1, full again at
        // 4.2, and gone by 4.8.
        var lightning = Motion
            .Loop(5)
            .Fade("lightning", (3.9f, 0), (4, 1), (4.1f, 0.3f), (4.2f, 1), (4.8f, 0));
        // Adds the fall to the sideways drift over the same 0.4 seconds, so the rain slants: 30
        // units across for 120 down.
        var downpour = rain.MoveY("rain", (0, 0), (0.4f, -120, Ease.Linear)).Looped();
        Scene.Animate("storm", ("idle", lightning.Looped().With(downpour)));
        Scene.Confine("outside", toArea: "window");
        // The drop hangs for half a second, then falls 1330 units in the remaining 0.8.
        var drip = Motion.Loop(1.3f).MoveY("drop", (0.5f, 0), (1.3f, -1330, Ease.InQuad));
        Scene.Animate("leak", ("idle", drip.Looped()));
        Scene.Sway("lantern", degrees: 5, seconds: 2.4f);
        Scene.Flicker("flame");
        Scene.Stream("pie-steam", Effects.Steam);
    }
}
