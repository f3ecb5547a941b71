/*
 * Builds the rating box with its question, two buttons and a row of five stars, which all start
 * empty and report their clicks to the box.
 */
namespace Tozzle.Content;

/// <summary>The five-star rating box.</summary>
internal static class DialogueRateTemplate
{
    public static DialogueRate Build()
    {
        var box = new DialogueRate { lstSprStar = [Icons.Get("star-empty"), Icons.Get("star")] };
        var panel = box.Frame("s_stars_title", 760, Palette.Purple);
        panel.Text("Question", TextStyles.Body, "s_stars_question").At(0, 180).Sized(700, 160);
        box.btnConfirm = panel.TextButton("btnConfirm", Palette.Green, "s_ok").At(0, -240).Get<Button>();
        box.btnClose = panel.CloseButton("btnClose").Get<Button>();

        var row = panel.Well("Stars").At(0, -20).Sized(720, 190).WithRow(12).Owner;
        box.lstImgStar = [.. Enumerable.Range(1, 5).Select(Star)];
        return box;

        // The count starts at 1, so the third star calls ClickStar(3) though it sits at index 2 of
        // lstImgStar.
        Image Star(int count)
        {
            var star = row.Widget($"Star{count}").Sized(122, 122).WithImage(box.lstSprStar[0]);
            star.WithButton().Clicked = () => box.ClickStar(count);
            return star;
        }
    }
}
