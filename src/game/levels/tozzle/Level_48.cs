using Dravik;

namespace Tozzle;

/// <summary>
/// The camp by the lake: every done target is counted and then plays its row's event. One of those events
/// ends the level, and only then is the count judged.
/// </summary>
public sealed class Level_48 : BaseLevel
{
    internal BoxCollider blockRay = null!;
    internal SceneObject beginSpeech = null!,
        endSpeech = null!;
    internal Label endText = null!;
    internal string winKeyLocalize = "",
        loseKeyLocalize = "";
    internal SkeletonAnimation womanAnim = null!,
        manAnim = null!,
        boyAnim = null!;

    internal int activeCountMax = 14;

    internal int activeCount;

    public override void InitLevel()
    {
        base.InitLevel();
        StartRoutine(Opening());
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
        // Called in during the opening line, they would otherwise talk over it.
        StopAllRoutines();
        beginSpeech.Hide();
        Hush();
        Host.isCountDown = false;
        blockRay.IsEnabled = true;
        womanAnim.SetAnimation("action", loop: true);
        manAnim.SetAnimation("action", loop: true);
        var isWon = activeCount >= activeCountMax;
        endText.Text = Localization.Get(isWon ? winKeyLocalize : loseKeyLocalize);
        if (!isWon)
            boyAnim.SetAnimation("action", loop: true);
        StartRoutine(Result(isWon));
    }

    private IEnumerable<Wait> Opening()
    {
        blockRay.IsEnabled = false;
        beginSpeech.Show();
        yield return WaitCache.GetWaitForSeconds(3);
        beginSpeech.Hide();
    }

    private IEnumerable<Wait> Result(bool isWon)
    {
        yield return WaitCache.GetWaitForSeconds(0.5f);
        endSpeech.Show();
        yield return WaitCache.GetWaitForSeconds(4.5f);
        if (isWon)
            OnWin();
        else
            Lose();
    }
}
