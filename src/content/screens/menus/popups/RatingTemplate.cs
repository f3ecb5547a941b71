namespace Tozzle.Content;

/// <summary>The rating popup: five stars to choose from, and two children who take the verdict.</summary>
internal static class RatingTemplate
{
    private const int Stars = 5;

    // Nobody sulks: a low rating must be as easy to give as a high one.
    private static readonly Motion[] Reactions =
    [
        Motions.Think,
        Motions.Think,
        Motions.Idle,
        Motions.Laugh,
        Motions.Cheer,
    ];

    public static RateGamePopup Build()
    {
        var popup = new RateGamePopup
        {
            StarActiveSprite = Icons.Get("star"),
            StarDeactiveSprite = Icons.Get("star-empty"),
        };
        // It comes with the first win, while the level's ending still plays: so it stands low, over the bar of
        // buttons, and veils the scene lightly, leaving the punchline and the faces above it in view. It grows up
        // from the bar, not out of whoever stands in the middle of the scene.
        var panel = popup
            .Frame("s_rate_title", 720, Palette.Pink, shade: 0.35f)
            .Pivoted(new Vector2(0.5f, 0))
            .At(Anchor.Bottom, 0, 110);

        var stage = panel.Stage(Color.Hex(0xffd6dc), 160);
        stage.Drifting("heart", new Vector2(620, 110));
        SkeletonAnimation[] children = [Child(Cast.Girl, stage, x: -150), Child(Cast.Boy, stage, x: 150)];

        panel.Text("Question", TextStyles.Body, "s_rate_question").At(0, 40).Sized(720, 100);
        popup.StarImageArray =
        [
            .. Enumerable.Range(0, Stars).Select(index => Star(panel, index, () => Choose(index))),
        ];
        popup.LatterButton = panel.Answer("LatterButton", Palette.Grey, "s_later", x: -183, width: 340);
        popup.OKButton = panel.Answer("OKButton", Palette.Green, "s_ok", x: 183, width: 340);
        return popup;

        void Choose(int index)
        {
            popup.ClickStar(index);
            foreach (var child in children)
                child.SetAnimation(StarName(index), loop: true);
        }
    }

    private static string StarName(int index) => $"Star{index + 1}";

    private static SkeletonAnimation Child(Person person, SceneObject stage, float x)
    {
        var actor = new Actor(person).Plays("waiting", Motions.Wave);
        foreach (var (index, reaction) in Reactions.Index())
            actor.Plays(StarName(index), reaction);
        return actor.Perform(stage, x, -130, 0.45f);
    }

    private static Image Star(SceneObject panel, int index, Action chosen)
    {
        var star = panel
            .Icon("star-empty", 128)
            .At((index - Stars / 2) * 140, -80)
            .PoppingIn(0.3f + 0.07f * index);
        star.Name = StarName(index);
        star.WithButton().Clicked += chosen;
        return star.Get<Image>();
    }
}
