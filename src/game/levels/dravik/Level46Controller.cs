namespace Dravik;

/// <summary>The visitors: each right item sends the head of the queue away, and the husband gains its place.</summary>
public sealed class Level46Controller : DravBaseLevel
{
    /// <summary>The queue, head first.</summary>
    internal List<Level46Friend> _friends = [];
    internal SceneObject _husband = null!;

    /// <summary>One waypoint for each right item.</summary>
    internal SceneObject[] _husbandDes = [];

    private int _count;

    public void PlayAnimBrother() => SendOff(1, static friend => friend.PlayAnimBrother());

    /// <summary>The thick envelope.</summary>
    public void PlayAnimLixiDay() => SendOff(2, static friend => friend.PlayAnimLixiDay());

    /// <summary>The loudspeaker.</summary>
    public void PlayAnimLoa() => SendOff(3, static friend => friend.PlayAnimLoa());

    /// <summary>The phone.</summary>
    public void PlayAnimDienthoai() => SendOff(4, static friend => friend.PlayAnimDienthoai());

    /// <summary>The sweet.</summary>
    public void PlayAnimKeo() => SendOff(5, static friend => friend.PlayAnimKeo());

    public void PlayAnimRat() => SendOff(6, static friend => friend.PlayAnimRat());

    /// <summary>The bottle of water.</summary>
    public void PlayAnimBinhNuoc() => SendOff(7, static friend => friend.PlayAnimBinhNuoc());

    /// <summary>The thin envelope, which gives offence and loses the level.</summary>
    public void PlayAnimLixiMong()
    {
        if (_friends is not [var head, ..])
            return;
        head.PlayAnimLixiMong();
        ShowDialog("s_fail_46");
        DelayedCall(1, GiveUp);
    }

    protected override void OnFirstActive() => ShowDialog("s_dialog_46_0");

    private void SendOff(int step, Action<Level46Friend> react)
    {
        if (_friends is not [var head, ..])
            return;
        react(head);
        _friends.RemoveAt(0);
        ShowDialog($"s_dialog_46_{step}");
        EventManager.RemoveHint?.Invoke($"s_hint_46_{step}");
        DelayedCall(1.5f, HusbandMove);
    }

    private void HusbandMove()
    {
        if (_count < _husbandDes.Length)
            _husband.MoveTo(_husbandDes[_count].Position, 0.5f).OnComplete(Arrive);
    }

    private void Arrive()
    {
        if (++_count != _husbandDes.Length)
            return;
        _husband.Position = _husbandDes[^1].Position;
        _husband.Get<SkeletonAnimation>().PlayAnimation(0, "end", true);
        _husband.LocalScale = new Vector2(-1, 1);
        DelayedCall(1, OnWin);
    }

    private void GiveUp()
    {
        DisablePlayActivities(false);
        Lose();
    }
}
