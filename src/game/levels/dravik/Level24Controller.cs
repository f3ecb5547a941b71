/*
 * Plays the rope puzzle from each tied piece to a win or a loss. DragGob2Correct shows the piece,
 * lowers the girl by its height and hands over to Judge when the slide ends. Judge lets play go
 * on, unlocks the table, or starts one of two falls that end in Lose. OnUpdate watches the table
 * and wins once it reaches its goal.
 */
using Tozzle;

namespace Dravik;

/// <summary>A girl is let down on a makeshift rope, until a table can be pushed under her.</summary>
public sealed class Level24Controller : DravBaseLevel
{
    /// <summary>The local x at which the table stands under the girl.</summary>
    internal const float TableGoal = -2.8f;

    /// <summary>The girl's local y once she stands on the table, and once she has fallen.</summary>
    internal const float RescuedY = -0.84f,
        FallenY = -1;

    internal RopeGameplayCalculator _ropeGameplayCalculator = null!;
    internal SceneObject _girl = null!;
    internal SkeletonAnimation _girlAnim = null!,
        _murderAnim = null!;
    internal string _girlDropAnimName = "drop";
    internal string _girlWinAnimName = "end";
    internal string _murderDropAnimName = "action";
    internal string _murderEndAnimName = "end";
    internal SceneObject _stickFail = null!,
        _wrongRopeBread = null!,
        _bread2 = null!,
        _breadGob = null!,
        _desk = null!;
    internal Collider _table = null!;

    /// <summary>
    /// Set once, before the winning move starts, so that later updates don't start it again.
    /// </summary>
    private bool isTableInPlace;

    /// <summary>Ties the piece that an item brings to the rope, and lets the girl slide down it.</summary>
    public void DragGob2Correct(SceneObject item)
    {
        var ropes = _ropeGameplayCalculator;
        if (ropes.Pairs.FirstOrDefault(each => each.DragGob == item) is not { } pair)
            return;
        var height = pair.Rope.Get<BoxCollider>().Size.Y;
        // Uses the length before Add below puts this piece's height into the calculator.
        pair.Rope.LocalPosition = pair.Rope.LocalPosition.WithY(ropes.GetLength());
        pair.Rope.Show();
        ropes.Add(-height);
        DisablePlayActivities(true);
        // Relative: with a height of 0.5, a girl at y 2 slides to 1.5.
        _girl.LocalMoveYTo(-height, 0.25f).Relative().Eased(Ease.InOutQuad).OnComplete(() => Judge(pair));
    }

    protected override void OnUpdate()
    {
        var table = _table.Owner;
        // The table comes from the left: at -3 it is still short, at -2.8 or beyond it counts, and
        // any overshoot is snapped back.
        if (isTableInPlace || table.LocalPosition.X < TableGoal)
            return;
        isTableInPlace = true;
        DisablePlayActivities(true);
        table.LocalPosition = table.LocalPosition.WithX(TableGoal);
        _girlAnim.PlayAnimation(0, _girlWinAnimName, loop: true);
        _murderAnim.PlayAnimation(0, _murderEndAnimName, loop: true);
        _girl.LocalMoveYTo(RescuedY, 0.25f).Eased(Ease.Linear).OnComplete(OnWin);
    }

    private void Judge(PairObject pair)
    {
        // Input returns here for the next piece; a wrong one turns it off again, and it stays off
        // through the fall.
        DisablePlayActivities(false);
        if (_ropeGameplayCalculator.RightRope().All(rope => rope.Owner.IsActive))
            EnableTable();
        else if (!pair.IsCorrect)
        {
            DisablePlayActivities(true);
            if (pair.Rope == _wrongRopeBread)
                BreakBread();
            else
                Run(ThrowStick);
        }
    }

    private void EnableTable()
    {
        foreach (var item in _ropeGameplayCalculator.WrongGob())
            item.IsEnabled = false;
        // Keeping the world pose stops the piece from jumping on screen as its parent changes.
        _breadGob.SetParent(_desk, keepWorldPose: true);
        _table.IsEnabled = true;
    }

    private void BreakBread()
    {
        _bread2.MoveYTo(-4, 1);
        DropGirl();
    }

    private async Task ThrowStick()
    {
        _murderAnim.PlayAnimation(0, _murderDropAnimName, loop: false);
        await Tween.Pause(Owner, 0.5f);
        _stickFail.Show();
        _ = _stickFail.RotateTo(180, 0.5f).Relative();
        // Only this flight is awaited, so the girl drops when the stick arrives, while its spin
        // and bounce back run alongside.
        await _stickFail.MoveTo(_girl.Position, 0.5f).Eased(Ease.Linear);
        _ = _stickFail.LocalJumpTo(Vector2.Zero, power: 5, jumps: 1, seconds: 2).Eased(Ease.Linear);
        _ = _stickFail.RotateTo(359, 2).Relative();
        DropGirl();
    }

    private void DropGirl()
    {
        _girlAnim.PlayAnimation(0, _girlDropAnimName, loop: false);
        _girl.LocalMoveYTo(FallenY, 0.5f).Eased(Ease.InOutQuad).OnComplete(Lose);
    }
}
