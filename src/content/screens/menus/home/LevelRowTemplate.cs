/*
 * Makes list rows of two cards, and a hidden gallery that prepares the level pictures. Each card
 * stacks two full-size faces from the same helper and hands their parts to a LevelButton, which
 * holds what it needs to choose between them.
 */
namespace Tozzle.Content;

/// <summary>Two cards of the level list, each with a level's face and a coming-soon face.</summary>
internal static class LevelRowTemplate
{
    /// <summary>
    /// The row has no parent yet; the caller places it. Cards 482 wide at -254 and 254 span -495 to
    /// -13 and 13 to 495, a gap of 26.
    /// </summary>
    public static LevelRowView Build()
    {
        var row = new SceneObject("LevelRow").RectTransform().Owner;
        return row.Add(new LevelRowView { LevelButtonArray = [Card(row, -254), Card(row, 254)] });
    }

    /// <summary>Hangs every level's picture out of sight, so that none has to be painted while the list moves.</summary>
    public static void PaintAhead(SceneObject screen)
    {
        var gallery = screen.Widget("Gallery").Hidden();
        foreach (var level in Levels.All)
            Picture(gallery).Get<Image>().Sprite = level.WinPicture;
    }

    /// <summary>
    /// Shared by the gallery and the cards, so pictures painted ahead have the size the cards use.
    /// Keep it that way, or the early painting may not serve the list.
    /// </summary>
    private static SceneObject Picture(SceneObject parent) => parent.Picture("Picture").Sized(428, 322);

    private static LevelButton Card(SceneObject row, float x)
    {
        var card = row.Widget("LevelButton").At(x, 0).Sized(482, 470);
        var level = Face(card, "ButtonSeft", Color.White, null);
        var soon = Face(card, "CommingSoonButton", Palette.Paper, "s_commingsoon");
        soon.Picture.Sprite = MenuArt.Get("building-site");
        return card.Add(
            new LevelButton
            {
                Content = level.Button.Owner,
                ButtonSeft = level.Button,
                Background = level.Picture,
                LockObject = level.Picture.Owner.Icon("lock", 160),
                Title = level.Title,
                CommingSoon = soon.Button.Owner,
                CommingSoonButton = soon.Button,
            }
        );
    }

    /// <summary>
    /// A null key leaves the title without a translation, for a level's own title to be set later.
    /// </summary>
    private static (Button Button, Image Picture, Label Title) Face(
        SceneObject card,
        string name,
        Color color,
        string? titleKey
    )
    {
        var face = card.Panel(name, color).Stretched();
        var picture = Picture(face).At(0, 46);
        var title = face.Text("Title", TextStyles.Body, titleKey).At(0, -166).Sized(410, 84);
        return (face.Add(new Button { PressedScale = 0.96f }), picture.Get<Image>(), title.Get<Label>());
    }
}
