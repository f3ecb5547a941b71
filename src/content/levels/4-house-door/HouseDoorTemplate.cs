namespace Tozzle.Content;

/// <summary>Behind the door, a husband and his visitor are eating his wife's birthday cake. A toddler keeps watch.</summary>
internal sealed class HouseDoorTemplate : LevelTemplate<Level_4>
{
    private const float LiftSlide = 2.2f;

    // Only the moment of triumph: the lookout and the witnesses are for the player to think of.
    public override void PoseWin()
    {
        Scene.Hide("door", "couple", "lollipop", "lookout");
        Level.Anim_CoupleScare.Show();
        Level.Anim_CoupleScare.Strike("idle");
        Level.Anim_Wife.Owner.Position = Scene["wife-pose"].Position;
        Level.Anim_Wife.Strike("end");
    }

    // Where he stands, the lookout would be cut off at the nose.
    public override void PoseCard() => Scene["lookout"].LocalPosition += new Vector2(0, 1.2f);

    protected override void Wire()
    {
        PlaceThePeople();
        var swinging = Motion.Once(0.4f).ScaleX("photo", (0, 1), (0.4f, 0.1f, Ease.OutCubic));
        var settling = Motion.Once(0.7f).ScaleX("photo", 0.1f, 0.3f, 0.16f, 0.22f);
        Level.Anim_Photo = Scene.Animate("photo", ("change", swinging), ("end", settling));
        Level.CuaThangMay = Scene["lift-door"];
        Level.ChiaKhoa = Scene["key"];
        Level.CuaNha = Scene["door"];

        var bribe = Targets
            .Drag(0, "lollipop", onto: "lookout")
            .Says()
            .Then(() => Level.Anim_Wife.React("sly"));
        var lift = Targets.Tap(1, "lift").Says().Then(Arrive);
        Targets
            .Tap(2, "photo")
            .Says()
            .Then(Scene["key-peek"].Hide)
            .Then(() => Level.Anim_Wife.React("inspired"));
        Targets
            .Drag(3, "key", onto: "door")
            .Then(SwingTheDoor)
            .Then(() => Conclude(bribe.IsDone, lift.IsDone));

        Scene.Confine("sliding-doors", toArea: "lift-opening");
        Scene.PopIn("key", "crowd");
        Scene.Sway("palm", degrees: 2);
        Scene.Sway("balloons", degrees: 2, seconds: 4);
        Scene.Flicker("shadow-l", amount: 0.05f, seconds: 0.5f);
        Scene.Flicker("shadow-r", amount: 0.05f, seconds: 0.7f);
    }

    private void PlaceThePeople()
    {
        var landing = new HouseDoorLanding(Scene.Drawing);
        Level.Anim_Wife = Scene.Place("wife", landing.Wife());
        Level.Anim_SugarBaby = Scene.Place("lookout", landing.Lookout());
        Level.Anim_Family = Scene.Place("family", landing.Family());

        var thieves = new HouseDoorThieves(Scene.Drawing);
        Level.Anim_Couple = Scene.Place("couple", thieves.Innocent());
        Level.Anim_CoupleScare = Scene.Place("caught-couple", thieves.Caught());
        Level.Anim_Crowd = Scene.Place("crowd", thieves.Scuffle());
    }

    // The script hides each door at once, so a double of it does the opening.
    private void SwingTheDoor()
    {
        var door = Scene["swinging-door"];
        door.Show();
        door.ScaleTo(new Vector2(0.04f, 1), 0.35f).Eased(Ease.OutQuad);
    }

    private void Arrive()
    {
        Scene.Show("sliding-doors");
        Scene["left-leaf"].MoveXTo(-LiftSlide, 0.7f).Relative().Eased(Ease.InOutQuad);
        Scene["right-leaf"].MoveXTo(LiftSlide, 0.7f).Relative().Eased(Ease.InOutQuad);
        Scene["dial-hand"].RotateTo(-166, 0.5f).Eased(Ease.OutBack);
        Scene.Burst("lift-door", Effects.Confetti);
        Level.Anim_Wife.React("wave");
    }

    // The door has a line for each ending, so that a loser learns what was missing.
    private void Conclude(bool isBribed, bool hasWitnesses)
    {
        if (isBribed)
        {
            BaseLevel.Say(hasWitnesses ? "s_end_4" : "s_lose_4_alone");
            return;
        }
        BaseLevel.Say("s_lose_4_alarm");
        Level.Anim_Wife.SetSkin(HouseDoorLanding.Fooled);
        Level.Anim_Wife.SetAnimation("deafened", loop: false);
    }
}
