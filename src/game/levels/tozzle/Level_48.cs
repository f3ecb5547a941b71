using Dravik;

namespace Tozzle;

/// <summary>
/// The camp by the lake: every done target is counted and then plays its row's event. One of those events
/// ends the level, and only then is the count judged.
/// </summary>
public sealed class Level_48() : VerdictLevel(countMax: 14, verdictSeconds: 4.5f)
{
    internal SceneObject beginSpeech = null!;
    internal SkeletonAnimation womanAnim = null!,
        manAnim = null!,
        boyAnim = null!;

    public override void InitLevel()
    {
        base.InitLevel();
        Open((beginSpeech, 3));
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id)
        + (
            () =>
            {
                activeCount++;
                RaiseDesignerEvent(id);
            }
        );

    /// <summary>Run by the row event that calls the family in; the count is judged only now.</summary>
    public void EndGame()
    {
        womanAnim.SetAnimation("action", loop: true);
        manAnim.SetAnimation("action", loop: true);
        if (!Judge())
            boyAnim.SetAnimation("action", loop: true);
    }
}
