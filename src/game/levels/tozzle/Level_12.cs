/*
 * Runs a find-the-people scene in which two things react to use. The wardrobe reveals its people
 * at once, while the phone starts a sequence: the hand rises, its OK button is pressed, the hand
 * sinks, and the door opens on the last arrival. isOdering is true from the use of the phone until
 * that door opens; meanwhile touches are ignored and hints point at the OK button. SetUp has to
 * park the hand out of view before this can start.
 */
namespace Tozzle;

/// <summary>Find seventeen people. Some are in the wardrobe, and one only comes when the phone has ordered.</summary>
public sealed class Level_12 : FindPeopleLevel
{
    public const int WardrobeId = 1;
    public const int PhoneId = 2;
    public const float HandScale = 3;
    public const float HandAway = -10000;

    private const float HandUp = -1300;
    private const float HandSeconds = 0.5f;
    private const int countActiveMax = 17;

    internal SceneObject closedWardrobe = null!;
    internal SceneObject openedWardrobe = null!;
    internal SceneObject boy = null!;
    internal SceneObject girls = null!;
    internal RectTransform handRect = null!;
    internal Button okButton = null!;
    internal SceneObject closedDoor = null!;
    internal SceneObject openedDoor = null!;
    internal SceneObject shipper = null!;
    internal SpriteRenderer completePicture = null!;

    private bool isOdering;

    public override float PanLimit => 10;

    protected override int ItemLeng => countActiveMax;

    protected override bool IgnoresTouches => base.IgnoresTouches || isOdering;

    public override void CallHintFindPeople(Action<Vector2> callBack)
    {
        // The base search is skipped here, and the callback gets the OK button's position straight
        // from GetHintPos.
        if (isOdering)
            callBack(GetHintPos());
        else
            base.CallHintFindPeople(callBack);
    }

    public override void OnWin()
    {
        Finding.Reveal(completePicture);
        base.OnWin();
    }

    protected override void OnFirstActive() => SetUp();

    protected override Vector2 GetHintPos() => isOdering ? okButton.Owner.Position : base.GetHintPos();

    protected override void Use(BaseItemTarget thing)
    {
        switch (thing.ID)
        {
            case WardrobeId:
                closedWardrobe.Hide();
                openedWardrobe.Show();
                boy.Show();
                girls.Show();
                break;
            case PhoneId:
                thing.Hide();
                isOdering = true;
                // The click is subscribed only once the hand has arrived, so a press during the
                // half-second rise does not reach OnOKButtonClick.
                handRect
                    .AnchoredMoveYTo(HandUp, HandSeconds)
                    .OnComplete(() => okButton.Clicked += OnOKButtonClick);
                break;
        }
    }

    private void SetUp()
    {
        // Multiplies the scale in place, so a second run would make the hand 9 times its size, not
        // 3.
        handRect.Owner.LocalScale *= HandScale;
        handRect.AnchoredPosition = handRect.AnchoredPosition.WithY(HandAway);
    }

    private void OnOKButtonClick()
    {
        GameController.Instance.InitCheckInternet(true);
        // Unsubscribing before the hand sinks keeps a second press from starting the way to
        // OpenDoor twice.
        okButton.Clicked -= OnOKButtonClick;
        Host.GameScene.DeactiveHint(true);
        handRect.AnchoredMoveYTo(HandAway, HandSeconds).OnComplete(OpenDoor);
    }

    private void OpenDoor()
    {
        // A hint asked while the hand sank points at nothing now, and would block the next.
        Host.GameScene.DeactiveHint(true);
        isOdering = false;
        closedDoor.Hide();
        openedDoor.Show();
        shipper.Show();
    }
}
