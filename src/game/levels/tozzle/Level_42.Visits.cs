/*
 * Plays the story from the opening talk to the moment her room appears. InitLevel starts
 * PlayFirstScene, which reveals the two buttons; each button leads to AskForHelp, and the second
 * request switches to the street. There Visit runs once for each of two drags, and the second
 * visit fades to her room. helpOne is what tells the first request from the second.
 */
using Tozzle;

// The family home and the street: the children she asks, and the homes she calls at.
public sealed partial class Level_42
{
    private const float VisitSeconds = 2;
    private const float HomeSeconds = 0.5f;
    /// <summary>
    /// Equals VisitSeconds + HomeSeconds, 2 + 0.5, so the fade begins as she gets back to her
    /// place. Change the three together.
    /// </summary>
    private const float StreetSeconds = 2.5f;
    private const float FadeSeconds = 0.3f;

    private async Task PlayFirstScene()
    {
        await Delay(1500);
        Talk("talk", shown: true);
        await Delay(2000);
        Talk("end", shown: false);
        leftButton.Owner.Show();
        rightButton.Owner.Show();
    }

    private void Talk(string animation, bool shown)
    {
        girlAnimationScene1.SetAnimation(animation, loop: true);
        boyAnimationScene1.SetAnimation(animation, loop: true);
        girlSpeech1.SetActive(shown);
        boySpeech1.SetActive(shown);
    }

    private void AskForHelp(BoxCollider asked, BoxCollider other, SceneObject child, float away)
    {
        motherSpeechText.Text = Localization.Get(helpOne ? helpKey2 : helpKey1);
        motherSpeech.Show();
        // Held off for the 1 second wait and the 2 second walk, so that helpOne is settled before
        // the other child can be asked.
        other.IsEnabled = false;
        asked.Owner.Hide();
        DelayedCall(
                1,
                () =>
                    child
                        .MoveXTo(away, 2)
                        .Relative()
                        .Eased(Ease.Linear)
                        .OnComplete(() =>
                        {
                            motherSpeech.Hide();
                            other.IsEnabled = true;
                            if (helpOne)
                                Run(SwitchToStreet);
                            else
                                helpOne = true;
                        })
            )
            .Unscaled();
    }

    private async Task SwitchToStreet()
    {
        await blackImage.FadeThrough(
            FadeSeconds,
            () =>
            {
                textInBlack.Hide();
                scene1.Hide();
                scene2.Show();
            },
            hold: 1.5f,
            onCovered: textInBlack.Show
        );
        momSpeech.Show();
        await Delay(2000);
        // Starting to drag her hides this bubble too, so it can be gone before the 2 seconds are
        // up.
        momSpeech.Hide();
    }

    // The son lives on the right: a drop at or right of where she stood takes her to him.
    private void Visit(int id)
    {
        var mother = MotherDrag(id);
        // A tie goes to the son: starting at X 1, a drop at 1 or 3 is his and a drop at 0 is the
        // girl's.
        var toSon = mother.Owner.Position.X >= mother.StartPos.X;
        var (door, box, bubble) = toSon ? (sonPos, sonBox, sonSpeech) : (girlPos, girlBox, girlSpeech);
        mother.Owner.Position = door.Position;
        // Closes this home, leaving the other one for the second visit.
        box.IsEnabled = false;
        // If the girl was visited first, the son is still to come, so row 3 takes over row 2's
        // hint. This relies on rows 2 and 3 sitting at those indexes in the array.
        if (!toSon && id == 2)
            BaseItemTargetInfos[3] = BaseItemTargetInfos[3] with
            {
                KeyLocalize_Hint = BaseItemTargetInfos[2].KeyLocalize_Hint,
            };
        bubble.Show();
        DelayedCall(VisitSeconds, () => GoHome(mother, bubble, id)).Unscaled();
        if (id == 3)
            DelayedCall(StreetSeconds, () => blackImage.FadeThrough(FadeSeconds, ShowHerRoom)).Unscaled();
    }

    private void GoHome(AnimTargetDrag mother, SceneObject bubble, int id)
    {
        bubble.Hide();
        mother
            .Owner.MoveTo(mother.StartPos, HomeSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                mother.Hide();
                // The second mother appears only when the first has walked back and been hidden,
                // so the two are not shown side by side by this hand-over.
                if (id == 2)
                    motherAnimDrag2.Show();
            });
    }

    private void ShowHerRoom()
    {
        scene2.Hide();
        scene3.Show();
    }
}
