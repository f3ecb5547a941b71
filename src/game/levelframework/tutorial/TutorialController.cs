/*
 * Shows two lessons and saves each as complete, so that it is not shown again. Init veils the
 * first level and has Circle_Mask take the press for the target that GetItemNotActived returns.
 * InitLevel2 loops a hand between two points until EndDragTut stops it.
 */
namespace Tozzle;

/// <summary>Teaches the tap and the drag, each until the player has done it once.</summary>
public sealed class TutorialController : Component
{
    private const int TapTutorial = 0;
    private const int DragTutorial = 1;

    internal SceneObject MaskTut = null!;
    internal SceneObject Fint_Tut_Object = null!;
    internal Circle_Mask Circle_Mask = null!;
    internal SceneObject Arow = null!;
    internal SceneObject Drag_Tut_Object = null!;

    /// <summary>The hand that hovers.</summary>
    internal SceneObject Hand1 = null!;

    /// <summary>The hand that presses.</summary>
    internal SceneObject Hand2 = null!;

    private Tween? HandSequence;

    /// <summary>On the first level, veils everything but its first target.</summary>
    public void Init(int levelID)
    {
        if (levelID != 0 || GameData.GetCompleteTutLevel(TapTutorial))
            return;
        if (GameplayController.Instance.currentLevel.GetItemNotActived().BaseItemTarget is not { } target)
            return;

        ShowTapTutorial(true);
        // With the target's own box off, the press is left to the mask, whose callback completes
        // the target.
        target.Box2D.IsEnabled = false;
        Circle_Mask.Owner.Position = target.Owner.Position;
        Arow.Position = target.Owner.Position + new Vector2(0, 0.8f);
        // The move is relative, so the arrow bobs between 0.8 and 0.7 above the target until
        // KillTweens ends the endless loop.
        Arow.MoveYTo(-0.1f, 0.5f).Relative().Eased(Ease.InOutQuad).Loops(Tween.Forever, LoopType.Yoyo);
        Circle_Mask.Init(() =>
        {
            target.CompleteTarget();
            Arow.KillTweens();
            ShowTapTutorial(false);
            GameData.SetCompleteTutLevel(TapTutorial, true);
        });
    }

    /// <summary>A hand drags from one point to the other, again and again.</summary>
    public void InitLevel2(Vector2 pos1, Vector2 pos2)
    {
        if (GameData.GetCompleteTutLevel(DragTutorial))
            return;
        Drag_Tut_Object.SetActive(true);
        // One round takes 2.7 seconds: 0.4 hovering, 0.4 pressing, 1 dragging, 0.4 resting and 0.5
        // hovering at the far end.
        HandSequence = Tween
            .Sequence(Owner)
            .Then(() => ShowHand(Hand1, pos1))
            .ThenWait(0.4f)
            .Then(() => ShowHand(Hand2, pos1))
            .ThenWait(0.4f)
            .Then(Hand2.MoveTo(pos2, 1))
            .ThenWait(0.4f)
            .Then(() => ShowHand(Hand1, pos2))
            .ThenWait(0.5f)
            .Loops(Tween.Forever);
    }

    public void EndDragTut()
    {
        Drag_Tut_Object.SetActive(false);
        // HandSequence is null if InitLevel2 never started the hand; the lesson is saved as
        // complete even then.
        HandSequence?.Kill();
        GameData.SetCompleteTutLevel(DragTutorial, true);
    }

    private void ShowTapTutorial(bool isShown)
    {
        MaskTut.SetActive(isShown);
        Fint_Tut_Object.SetActive(isShown);
    }

    private void ShowHand(SceneObject hand, Vector2 position)
    {
        // Compares both hands with the one passed in, so showing one hides the other in the same
        // step.
        Hand1.SetActive(hand == Hand1);
        Hand2.SetActive(hand == Hand2);
        hand.Position = position;
    }
}
