/*
 * Builds the reward box: a well with sparkles, a scrolling grid and a button to collect. The grid
 * starts empty, and the box receives two factories, for large and small cells, with which to fill
 * it. Each call of a factory makes a new cell.
 */
namespace Tozzle.Content;

/// <summary>The list of rewards, three to a row, which scrolls when it is long.</summary>
internal static class RewardBoxTemplate
{
    public static PopupRewardBase Build()
    {
        var box = new PopupRewardBase
        {
            rewardPrefab = () => Cell(isSmall: false),
            smallRewardPrefab = () => Cell(isSmall: true),
        };
        var panel = box.Frame("s_rewards", 1180, Palette.Red, width: 870);
        var well = panel.Well("Well").At(0, 70).Sized(800, 820);
        box.parslayer = [well.AddChild("Sparkles").Add(Sparkles())];
        box.canvasRewardContent = well.Widget("Rewards").Stretched(10);
        // Three cells of 250 and two gaps of 10 take 770 of the 780 left inside the well's
        // margins. The minimum height of 800 is the well's 820 less its two margins of 10, so a
        // short list still fills the view.
        box.contentPool = box
            .canvasRewardContent.Add<ScrollView>()
            .Content.Owner.WithGrid(3, new Vector2(10));
        (box.contentPool.CellSize, box.contentPool.MinHeight) = (new Vector2(250), 800);
        box.claimBtn = panel
            .TextButton("claimBtn", Palette.Green, "s_collect")
            .At(0, -455)
            .Sized(460, 142)
            .Get<Button>();
        return box;
    }

    private static RewardElement Cell(bool isSmall)
    {
        var root = new SceneObject(nameof(RewardElement)).RectTransform().Owner;
        var face = root.Widget("Face");
        // The scale is set on the face and not on the root, so a small cell keeps its full place
        // in the grid while its contents shrink to 0.7.
        face.LocalScale = new Vector2(isSmall ? 0.7f : 1);
        var light = face.Widget("rotateObj").At(0, 15);
        // The aura is added beneath this object further down, so hiding it here hides both.
        light.Hide();
        return root.Add(
            new RewardElement
            {
                smallRewardElement = isSmall,
                rotateObj = light,
                aura = light.Art("aura", Toolbox.Picture("rays"), 0.62f),
                animParent = face.Widget("animParent").At(0, 15),
                iconImg = face.Widget("iconImg").At(0, 15).Sized(96, 96).WithImage(null),
                valueTxt = face.Widget("valueTxt").At(0, -78).Sized(220, 70).WithLabel(TextStyles.Button),
            }
        );
    }

    private static Particles Sparkles() =>
        new()
        {
            Sprites = [Marks.Get("sparkle")],
            Loop = true,
            Seconds = 1.6f,
            Area = new Vector2(700),
            Speed = 25,
            Size = 60,
        };
}
