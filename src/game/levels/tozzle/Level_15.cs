namespace Tozzle;

/// <summary>
/// A sketch of a face in six parts, each picked from three pictures after a witness describes it. The sketch is
/// judged only once it is whole, when the person it shows steps out from behind a curtain.
/// </summary>
public sealed class Level_15 : BaseLevel, IHintContent, IPartChooser
{
    public const int Steps = 6;
    public const int HairStep = 3;

    /// <summary>Where the board rests while the face is drawn, and where it waits out of sight.</summary>
    private const float BoardShown = -170;
    private const float BoardAway = -1600;
    private const float BoardSeconds = 0.3f;

    /// <summary>Longer than anyone takes to choose; the pick takes the description down.</summary>
    private const float DescriptionSeconds = 120;

    /// <summary>Skins of the person, by step: "Face1" to "Face3" and so on.</summary>
    internal static readonly string[] SkinPrefixes = ["Face", "Eye", "Noise", "Hair", "Mouth", "Makeup"];

    internal SkeletonAnimation womanAnimation = null!,
        curtainAnimation = null!;
    internal DrawGroup drawGroup = null!;
    internal List<string> listDescription = [];
    internal List<ThreeSpriteOptions> listOptions = [];
    internal List<ThreeSpriteOptions> listHairPart = [];
    internal SceneObject optionsGroup = null!;
    internal PartOptionButton option0 = null!,
        option1 = null!,
        option2 = null!;
    internal List<int> correctSelect = [];
    internal List<string> keyLocalize_Hints = [];
    internal string winKeyLocalize = "",
        lossKeyLocalize = "";

    internal readonly List<int> partSelected = [];
    internal int currentStep;
    internal bool isWin = true;
    internal int[] randomIndex = [0, 1, 2];

    /// <summary>The board has gone and the curtain is opening: the scene may react to the look.</summary>
    internal bool IsRevealed { get; private set; }

    private PartOptionButton[] Buttons => [option0, option1, option2];

    public string GetHintKeyLocalize() => currentStep < Steps ? keyLocalize_Hints[currentStep] : "";

    public void SelectPartOption(int option) => Sequence(() => Pick(option));

    protected override void OnFirstActive() => Sequence(SetUp);

    private async Task SetUp()
    {
        (isWin, currentStep) = (true, 0);
        optionsGroup.Hide();
        foreach (var (id, button) in Buttons.Index())
            button.SetUp(id, this);
        drawGroup.SetUp();
        drawGroup.rectTransform.AnchoredPosition = drawGroup.rectTransform.AnchoredPosition.WithY(BoardAway);

        Say(KeyLocalize_StartLevel);
        await Delay(5000);
        _ = drawGroup.rectTransform.AnchoredMoveYTo(BoardShown, BoardSeconds).Eased(Ease.Linear);
        await Delay(1000);
        await NextPartStep();
    }

    private async Task NextPartStep()
    {
        Shuffle(randomIndex);
        // The description stays up until the pick, so that it can be read beside the pictures it describes.
        Say(listDescription[currentStep], DescriptionSeconds);
        var options = listOptions[currentStep];
        foreach (var (j, button) in Buttons.Index())
            button.SetImageAndText(
                options.spriteOptions[randomIndex[j]],
                options.stringOptions[randomIndex[j]]
            );
        await Delay(4000);
        optionsGroup.Show();
    }

    private async Task Pick(int option)
    {
        GameController.Instance.InitCheckInternet(true);
        optionsGroup.Hide();
        Hush();
        var picture = randomIndex[option];
        partSelected.Add(picture + 1);
        if (currentStep == HairStep)
            drawGroup.SetPart(
                currentStep,
                listHairPart[0].spriteOptions[picture],
                listHairPart[1].spriteOptions[picture]
            );
        else
            drawGroup.SetPart(currentStep, listOptions[currentStep].spriteOptions[picture]);
        if (picture != correctSelect[currentStep])
            isWin = false;

        currentStep++;
        if (currentStep == Steps)
        {
            await Delay(1000);
            await EndLevel();
        }
        else
        {
            await Delay(1500);
            await NextPartStep();
        }
    }

    private async Task EndLevel()
    {
        Host.isCountDown = false;
        SetWomanSkin();
        await Delay(1000);

        _ = drawGroup.rectTransform.AnchoredMoveYTo(BoardAway, BoardSeconds);
        curtainAnimation.SetAnimation("change", loop: false);
        womanAnimation.SetAnimation("change", loop: false);
        womanAnimation.AddAnimation("end", loop: true);
        IsRevealed = true;
        await Delay(1000);

        Say(isWin ? winKeyLocalize : lossKeyLocalize, 4);
        await Delay(4000);
        if (isWin)
            OnWin();
        else
            Host.GameLose(2, isReplay: true);
    }

    /// <summary>Puts on the person the look that the picks add up to, such as "Face1" with "Eye3".</summary>
    internal void SetWomanSkin() =>
        womanAnimation.Wear(SkinPrefixes.Zip(partSelected, (prefix, pick) => $"{prefix}{pick}"));

    /// <summary>The order carries over from step to step, so one picture can sit on any button.</summary>
    private static void Shuffle(int[] order)
    {
        var random = Engine.Current.Random;
        for (var k = order.Length - 1; k > 0; k--)
        {
            var other = random.Next(k + 1);
            (order[k], order[other]) = (order[other], order[k]);
        }
    }

    private static void Sequence(Func<Task> script) => Run(script, LogCancellation);
}
