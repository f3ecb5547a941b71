/*
 * Handles the gifts, the purchases and the winning end. React calls DressTheFriend, Guard or Buy,
 * and each adds to currentActive, which Judge reads straight afterwards. Three gifts, three
 * guarded things, three plain purchases and the mouse's house make exactly the ten steps needed.
 * When the tenth is counted, Judge runs Finale, which stops the clock, plays the last scene and
 * wins.
 */
using Tozzle;

// Her friend dressed up, her home made new, and the boy who grabs whatever is new.
public sealed partial class Level_47
{
    private const float SpeechSeconds = 5;
    private const float GrabDelay = 0.6f;
    private const float GrabSeconds = 0.3f;
    private const int FriendPieces = 3;

    // Any gift she is given is the next piece: a dress, then shoes, then a crown.
    private void DressTheFriend()
    {
        var friend = GetBaseItemTargetInfoByID(1).BaseItemTarget;
        girlFriendActive++;
        string key;
        if (girlFriendActive == 1)
        {
            girlFriendAnimation.ShowSlot(newDress);
            girlFriendAnimation.ClearSlot(oldDress);
            key = dressKey;
        }
        else if (girlFriendActive == 2)
        {
            girlFriendAnimation.ShowSlot(newShoes);
            key = shoesKey;
        }
        else
        {
            girlFriendAnimation.ShowSlot(newCrown);
            key = crownKey;
        }
        // The first two gifts leave the target inactive so that it can take another. The third
        // marks it done and switches its box off.
        if (girlFriendActive < FriendPieces)
            friend.IsActive = false;
        else
        {
            friend.IsActive = true;
            friend.EnableBox(false);
        }
        Host.UIGameplayController.ShowSpeechUI(Localization.Get(key), SpeechSeconds);
        currentActive++;
    }

    // The boy goes for it. The mouse, if it has come, sees him off; if not, he has it.
    private void Guard(SceneObject old, SceneObject bought)
    {
        blockRaycast.IsEnabled = true;
        old.Replace(by: bought);
        boyAnimation.SetAnimation(boyAttackAnim, loop: false);
        boyAnimation.AddAnimation(boyIdle, loop: true);
        // With the mouse there, the step is counted at once and not when the attack ends, so the
        // Judge that follows React sees it.
        if (hadMouse)
        {
            currentActive++;
            // Read before the attack replaces it, so that a mouse holding out the bag goes back to
            // offering it and not to plain idling.
            var before = mouseAnimation.Current?.Name ?? mouseIdleAnim;
            mouseAnimation.SetAnimation(mouseAttackAnim, loop: false).Complete += () =>
            {
                mouseAnimation.SetAnimation(before, loop: true);
                blockRaycast.IsEnabled = false;
            };
            return;
        }
        boySpeechS2.Show();
        // Nothing is counted here and the block stays on. The thing is taken after 0.6 seconds,
        // travels for 0.3, and EndLevel waits 0.5 more, so the loss comes about 1.4 seconds after
        // the purchase.
        DelayedCall(
                GrabDelay,
                () =>
                    bought
                        .MoveTo(posAttacked.Position, GrabSeconds)
                        .Eased(Ease.Linear)
                        .OnComplete(() => EndLevel(false))
            )
            .Unscaled();
    }

    private void Buy(SceneObject old, SceneObject bought)
    {
        old.Replace(by: bought);
        currentActive++;
    }

    private async Task Finale()
    {
        Host.isCountDown = false;
        girlFriendSpeechS2.Show();
        await Delay(1500);
        girlFriendAnimation.SetAnimation(girlFriendAttackAnim, loop: false);
        girlFriendAnimation.AddAnimation("begin", loop: false);
        await Delay(500);
        boyAnimation.SetAnimation(boyAttackedAnim, loop: false);
        await Delay(1000);
        // The fade is not awaited, so the wait of 3000 below runs from its start and covers both
        // the fade and the party.
        _ = blackImage.FadeThrough(
            FadeSeconds,
            () =>
            {
                scene2.Hide();
                scene3.Show();
                scene3Speech.Show();
                girlFriendSpeechS2.Hide();
            }
        );
        await Delay(3000);
        EndLevel(true);
    }
}
