/*
 * Registers the builders of the general boxes under their paths, and holds what those builders
 * share: the art drawing and a ready-made close handler.
 */
using static Tozzle.PathPrefabs;

namespace Tozzle.Content;

/// <summary>The general-purpose boxes, there for whichever screen may need one.</summary>
internal static class Toolbox
{
    public static void Register(Templates templates)
    {
        templates.Register(CONFIRM_POPUP, MessageBoxes.Confirm);
        templates.Register(REWARD_CONGRATULATION_BOX, MessageBoxes.Congratulation);
        templates.Register(WAITING_BOX, MessageBoxes.Waiting);
        templates.Register(RATE_GAME_BOX, DialogueRateTemplate.Build);
        templates.Register(SETTING_BOX, SettingBoxTemplate.Build);
        templates.Register(POPUP_REWARD_BASE, RewardBoxTemplate.Build);
    }

    /// <summary>
    /// The initializer adds to the list that GiftDatabase already holds, and gold is the only gift
    /// it adds.
    /// </summary>
    public static GiftDatabase Gifts() =>
        new() { giftList = { [GiftType.Gold] = new Gift { giftSprite = Picture("coin") } } };

    public static Sprite Picture(string id) => Illustration.Load("screens/toolbox/art.svg").Part(id);

    /// <summary>A close button that needs nothing of the box's rules.</summary>
    public static Button Closes(this SceneObject button, BaseBox box)
    {
        // The controller is looked up at the click and not while the box is built. Assigning
        // Clicked replaces any handler the button had.
        button.Get<Button>().Clicked = () =>
        {
            GameController.Instance.MusicManager.PlayButtonSound();
            box.Close();
        };
        return button.Get<Button>();
    }
}
