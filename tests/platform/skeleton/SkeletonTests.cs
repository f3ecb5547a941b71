/*
 * Plays small animations on a doll built in code and checks where its hand ends up, what its slots
 * show and which completion events arrive. DollRig builds an arm that turns at the root, a hand
 * one unit along it, a cup in the hand and steam that follows the cup. Advance moves time forward
 * by hand, so poses and events fall at known times. xUnit makes a new instance, and so a new doll,
 * for each test, while the parsed Art is shared.
 */
namespace Tozzle.Platform.Tests;

public sealed class SkeletonTests
{
    private static readonly Illustration Art = Illustration.Parse(
        """<svg><rect id="small" width="100" height="100"/><rect id="big" width="300" height="100"/></svg>"""
    );

    private readonly SkeletonAnimation doll = new(DollRig());

    private Vector2 Hand => doll.BoneMatrix("hand").Translation;

    [Fact]
    public void Bones_follow_their_keys_and_blend_into_the_next_animation()
    {
        doll.SetAnimation("lift", loop: false);
        doll.Advance(0.5f);
        // Halfway through lift the arm stands at 45 degrees, and the hand, one unit out, is at sin
        // 45° = √0.5.
        Assert.Equal(MathF.Sqrt(0.5f), Hand.Y, 3);
        doll.Advance(5);
        Assert.Equal(1, Hand.Y, 3);
        // The hand is aligned with the root and stays level; if it turned with the arm, M11 would
        // be cos 90° = 0.
        Assert.Equal(1, doll.BoneMatrix("hand").M11, 3);

        doll.SetAnimation("idle", loop: true);
        // The idle animation has no keys, so the hand is on its way from 1 back to the setup pose
        // at 0. The blend must be over after 0.17 seconds.
        doll.Advance(0.07f);
        Assert.InRange(Hand.Y, 0.2f, 0.9f);
        doll.Advance(0.1f);
        Assert.Equal(0, Hand.Y, 3);
    }

    [Fact]
    public void A_level_channel_holds_its_value_beside_one_that_moves()
    {
        var held = Keyframe.Through((0, 90), (1, 90));
        Assert.True(Level.Holds(held, out var angle) && angle == 90);

        doll.SetAnimation("reach", loop: false);
        // The X keys add to the setup position: 1 from the rig plus 1.5 from the keys at half a
        // second gives 2.5.
        doll.Advance(0.5f);
        // Turned a quarter, the arm holds up the hand, which has moved halfway out along it.
        Assert.Equal((0, 2.5f), (MathF.Round(Hand.X, 3), MathF.Round(Hand.Y, 3)));
    }

    [Fact]
    public void A_loop_completes_every_cycle_and_yields_to_the_queue_when_its_cycle_ends()
    {
        List<string> log = [];
        doll.SetAnimation("idle", loop: true).Complete += () => log.Add("idle");
        doll.Advance(2.5f);
        doll.AddAnimation("lift", loop: false).Complete += () => log.Add("lift");
        doll.Advance(0.25f);
        Assert.Equal("idle", doll.Current!.Name);
        // Two cycles ended in the first 2.5 seconds. The third ends 0.25 seconds into this call,
        // and the remaining 4.75 are enough for lift to finish.
        doll.Advance(5);
        Assert.Equal(["idle", "idle", "idle", "lift"], log);

        // Since lift has finished and nothing else is queued, the added animation becomes current
        // at once, without an Advance.
        doll.AddAnimation("idle", loop: true);
        Assert.Equal("idle", doll.Current.Name);
    }

    [Fact]
    public void An_animation_set_on_completion_replaces_the_queue()
    {
        var first = doll.SetAnimation("idle", loop: true);
        first.Duration = 0.25f;
        first.Complete += () => doll.SetAnimation("lift", loop: false);
        doll.AddAnimation("idle", loop: true).Complete += () => Assert.Fail("It was replaced.");
        // The handler runs 0.25 seconds into this one call, and the other 1.25 go to lift, which
        // lasts 1.
        doll.Advance(1.5f);
        Assert.Equal(("lift", true), (doll.Current!.Name, doll.Current.IsFinished));
    }

    [Fact]
    public void A_script_s_attachment_stays_until_a_key_or_a_reset()
    {
        doll.ClearSlot("cup");
        doll.SetAnimation("lift", loop: false);
        // The cup key in lift lies at 0.5 seconds: at 0.4 the slot is still empty, and at 0.6 the
        // key has been passed.
        doll.Advance(0.4f);
        Assert.Null(doll.GetAttachment("cup"));
        Assert.Null(doll.SlotBounds("steam"));
        doll.Advance(0.2f);
        Assert.Equal("cup", doll.GetAttachment("cup"));
        Assert.NotNull(doll.SlotBounds("steam"));

        doll.ClearSlot("cup");
        // The key is already behind, so more time in lift does not bring the cup back.
        doll.Advance(2);
        doll.SetAnimation("idle", loop: true);
        Assert.Null(doll.GetAttachment("cup"));
        doll.SetSlotsToSetupPose();
        Assert.Equal("cup", doll.GetAttachment("cup"));
    }

    [Fact]
    public void A_clear_slot_hides_what_follows_it_until_the_slots_are_reset()
    {
        doll.SetSlotColor("cup", Color.Clear);
        Assert.Equal((null, null), (doll.SlotBounds("cup"), doll.SlotBounds("steam")));

        doll.SetSlotsToSetupPose();
        Assert.Equal(Color.White, doll.GetSlotColor("cup"));
        Assert.NotNull(doll.SlotBounds("steam"));
    }

    [Theory]
    [InlineData(1f, "default")]
    [InlineData(3f, "bare", "big")]
    [InlineData(null, "big", "bare")]
    public void Later_skins_lie_over_earlier_ones(float? width, params string[] skins)
    {
        doll.SetSkin(skins);
        // A part 100 wide in the drawing measures 1 here, and one 300 wide measures 3. The bare
        // skin maps the cup to null, which hides the cup of an earlier skin.
        Assert.Equal(width, doll.SlotBounds("cup") is { } cup ? MathF.Round(cup.Width) : null);
        // Steam is set in the default skin alone, so it must be found there whichever skins are
        // chosen.
        Assert.NotNull(doll.SlotBounds("steam"));
    }

    [Fact]
    public void Unknown_names_are_errors_that_name_them()
    {
        Action[] mistakes =
        [
            () => doll.SetAnimation("nope", loop: true),
            () => doll.SetSkin("nope"),
            () => doll.ClearSlot("nope"),
            () => doll.SetAttachment("cup", "nope"),
            () => doll.BoneMatrix("nope"),
        ];
        Assert.All(
            mistakes,
            act => Assert.Contains("\"nope\"", Assert.Throws<KeyNotFoundException>(act).Message)
        );
    }

    [Fact]
    public void A_follower_rides_its_bone_and_frames_allocate_nothing()
    {
        using var engine = new Engine();
        var owner = engine.Scenes.Root.AddChild("doll");
        owner.LocalScale = new(-2, 2);
        owner.Add(doll).SetAnimation("lift", loop: true);
        var pin = engine.Scenes.Root.AddChild("pin").Add(new BoneFollower(doll, "hand"));
        for (var i = 0; i < 15; i++)
            engine.Tick(0.1);
        // Fifteen ticks make 1.5 seconds, the middle of the second cycle: the arm is at 45
        // degrees, and cos 45° times the owner's scale of -2 is -√2.
        Assert.Equal(-MathF.Sqrt(2), pin.Owner.Position.X, 2);

        Assert.Equal(0, Allocation.Of(Play));

        void Play()
        {
            // Three seconds run through more than one cycle, so starting a cycle again must not
            // allocate either.
            for (var i = 0; i < 30; i++)
                doll.Advance(0.1f);
        }
    }

    private static Rig DollRig()
    {
        var plain = CupSkin(Skin.DefaultName, "small");
        plain.Set("steam", "steam", new Attachment(Art.Part("small"), Placement.Identity));
        return new Rig(
            "doll",
            [
                new("root", null, Placement.Identity),
                new("arm", "root", Placement.Identity),
                new("hand", "arm", Placement.Identity with { Position = Vector2.UnitX })
                {
                    AlignedWith = "root",
                },
            ],
            [new("cup", "hand", "cup"), new("steam", "hand", "steam") { Follows = "cup" }],
            [plain, CupSkin("big", "big"), CupSkin("bare", null)],
            [
                new("idle", 1, [], []),
                new(
                    "lift",
                    1,
                    [new("arm", Channel.Turn, Keyframe.Through((0, 0), (1, 90)))],
                    [AttachmentTimeline.Through("cup", (0.5f, "cup"))]
                ),
                new(
                    "reach",
                    1,
                    [
                        new("arm", Channel.Turn, Keyframe.Through((0, 90), (1, 90))),
                        new("hand", Channel.X, Keyframe.Through((0, 1), (1, 2), (2, 3))),
                    ],
                    []
                ),
            ]
        );
    }

    private static Skin CupSkin(string name, string? part)
    {
        var skin = new Skin(name);
        skin.Set("cup", "cup", part is null ? null : new Attachment(Art.Part(part), Placement.Identity));
        return skin;
    }
}
