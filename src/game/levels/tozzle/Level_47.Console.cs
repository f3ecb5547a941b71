/*
 * Plays the opening talk in three bubbles and moves the level on to scene2 once the console is
 * binned. PlayFirstSpeechScene and BinTheConsole can overlap, and meet only in isScene1, which
 * goes false for good. ShowHerFlat then makes the swap inside the fade.
 */
using Tozzle;

// Her room: the talk that the console wins, until the console goes in the bin.
public sealed partial class Level_47
{
    private const float FadeSeconds = 0.3f;

    private async Task PlayFirstSpeechScene()
    {
        girlSpeechText.Text = Localization.Get(girlKeySpeech1);
        girlSpeech.Show();
        await Delay(3000);
        // The console may be binned during any wait, so the flag is read after each one. A bubble
        // still up then stays until ShowHerFlat hides it.
        if (!isScene1)
            return;
        girlSpeech.Hide();
        boySpeech.Show();
        await Delay(2000);
        if (!isScene1)
            return;
        boySpeech.Hide();
        girlFriendSpeech.Show();
        await Delay(2000);
        if (!isScene1)
            return;
        boySpeech.Hide();
        girlFriendSpeech.Hide();
        girlSpeechText.Text = Localization.Get(girlKeySpeech2);
        girlSpeech.Show();
        await Delay(2000);
        if (!isScene1)
            return;
        girlSpeech.Hide();
    }

    private void BinTheConsole()
    {
        isScene1 = false;
        ps5InRecycleBin.Show();
        DelayedCall(1, () => blackImage.FadeThrough(FadeSeconds, ShowHerFlat)).Unscaled();
    }

    private void ShowHerFlat()
    {
        girlSpeech.Hide();
        boySpeech.Hide();
        girlFriendSpeech.Hide();
        scene1.Hide();
        scene2.Show();
    }
}
