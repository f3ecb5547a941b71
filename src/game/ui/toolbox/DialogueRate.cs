/*
 * Takes a star count through ClickStar and acts on it when RateAction runs. Fewer than five stars
 * bring a floating thank-you, while five may open the store link. Both button paths end in
 * CloseAction, which stops further rating offers, runs the callback and closes the box.
 */
namespace Tozzle;

/// <summary>A five-star rating box. Top marks lead to the store.</summary>
public sealed class DialogueRate : BaseBox
{
    private const int TopMarks = 5;
    private const int LastLevelWithoutInAppReview = 20;

    internal Button btnClose = null!;
    internal Button btnConfirm = null!;

    /// <summary>The empty star, then the full one.</summary>
    internal Sprite[] lstSprStar = [];
    internal Image[] lstImgStar = [];

    private Action? CloseCallback;
    private int countStar;

    public static DialogueRate? instance => Sole<DialogueRate>.Instance;

    /// <summary>Appears at once. The box keeps the callback that it was made with.</summary>
    public static DialogueRate Setup(Action? closeCallback = null)
    {
        // Read before Obtain, since a box exists afterwards either way. Init adds its click
        // handlers with +=, so running it again on a reused box would make one click act twice.
        var isNew = instance is null;
        var box = Obtain<DialogueRate>(PathPrefabs.RATE_GAME_BOX);
        if (isNew)
            box.Init(closeCallback);
        box.Owner.SetActive(true);
        return box;
    }

    public void InitState() => ClickStar(0);

    /// <param name="index">How many stars are given.</param>
    public void ClickStar(int index)
    {
        // Three stars fill images 0, 1 and 2 and empty the rest; zero empties them all.
        countStar = index;
        for (var i = 0; i < lstImgStar.Length; i++)
            lstImgStar[i].Sprite = lstSprStar[i < index ? 1 : 0];
    }

    public void RateAction()
    {
        // Without a star the box stays open and CanShowRate is untouched.
        if (countStar <= 0)
            return;
        // With the flag off, five stars open the link at any level; with it on, only up to level
        // 20.
        if (countStar != TopMarks)
            ShowTextThankRate();
        else if (
            !RemoteConfigController.GetBoolConfig("on_review_inapp_rate", false)
            || GameData.LevelCurrent <= LastLevelWithoutInAppReview
        )
            Links.Open(Config.OPEN_LINK_RATE);
        CloseAction();
    }

    public void CloseAction()
    {
        UseProfile.CanShowRate = false;
        GameController.Instance.MusicManager.PlayButtonSound();
        CloseCallback?.Invoke();
        Close();
    }

    public void ShowTextThankRate() =>
        GameController.Instance.MoneyEffectController.SpawnEffectText_FlyUp(
            btnConfirm.Owner.Position,
            Localization.Get("s_thank_you_review"),
            Color.White,
            isSpawnItemPlayer: true
        );

    private void Init(Action? closeCallback)
    {
        CloseCallback = closeCallback;
        btnConfirm.Clicked += RateAction;
        btnClose.Clicked += CloseAction;
    }
}
