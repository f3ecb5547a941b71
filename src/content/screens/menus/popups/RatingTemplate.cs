namespace Tozzle.Content;

/// <summary>The rating popup: five stars to choose from.</summary>
internal static class RatingTemplate
{
    private const int Stars = 5;

    public static RateGamePopup Build()
    {
        var popup = new RateGamePopup { StarActiveSprite = Icons.Get("star"), StarDeactiveSprite = Icons.Get("star-empty") };
        var panel = popup.Frame("s_rate_title", 1080, Palette.Pink);

        var stage = panel.Stage(Color.Hex(0xffd6dc), 440);
        stage.Drifting("heart", new Vector2(620, 300));

        panel.Text("Question", TextStyles.Body, "s_rate_question").At(0, -90).Sized(720, 110);
        popup.StarImageArray = [.. Enumerable.Range(0, Stars).Select(index => Star(panel, popup, index))];
        popup.LatterButton = panel.TextButton("LatterButton", Palette.Slate, "s_later").At(-183, -400).Sized(340, 142).Get<Button>();
        popup.OKButton = panel.TextButton("OKButton", Palette.Green, "s_ok").At(183, -400).Sized(340, 142).Get<Button>();
        return popup;
    }

    private static Image Star(SceneObject panel, RateGamePopup popup, int index)
    {
        var star = panel.Icon("star-empty", 128).At((index - Stars / 2) * 140, -222).PoppingIn(0.3f + 0.07f * index);
        star.Name = $"Star{index + 1}";
        star.WithButton().Clicked += () => popup.ClickStar(index);
        return star.Get<Image>();
    }
}
