namespace Dravik;

/// <summary>
/// A make-over in groups of tools that open in order: each group opens once the one before is used up, and
/// the template calls the win.
/// </summary>
public sealed class Level41Controller : DravBaseLevel
{
    private const int TrashPieces = 4;
    private const float WinSeconds = 1.5f;

    /// <summary>The groups in the order they open. The first one reaches the girl only until the second is done.</summary>
    internal TuanTuTungBuoc[] _collider2DsTuanTu = [];

    /// <summary>What every opened group's tools are dropped on.</summary>
    internal Collider _girlColl = null!;

    /// <summary>The group being worked on.</summary>
    internal int _count;
    internal bool _trashOne;
    internal int _countHintTrash;

    /// <summary>After a tool is used up: opens the next group once nothing of this one shows.</summary>
    public void CheckNext() => StartRoutine(CheckAtTheEndOfTheFrame());

    public void Win() => DelayedCall(WinSeconds, OnWin);

    public void PlayDialogTrashOneTime()
    {
        if (_trashOne)
            return;
        _trashOne = true;
        ShowDialog("s_dialog_41_2");
    }

    public void RemoveHintTrash()
    {
        if (++_countHintTrash == TrashPieces)
            EventManager.RemoveHint?.Invoke("s_hint_41_2");
    }

    protected override void OnFirstActive()
    {
        ShowDialog("s_dialog_41_0");
        _count = 1;
        foreach (var group in _collider2DsTuanTu.Skip(2))
            group.OffAllCollider();
    }

    private IEnumerable<Wait> CheckAtTheEndOfTheFrame()
    {
        yield return WaitCache.WaitForEndOfFrame;
        // Past the last group there is nothing left to open, nor to look at.
        if (_count >= _collider2DsTuanTu.Length)
            yield break;
        if (Array.Exists(_collider2DsTuanTu[_count].Collider2Ds, static collider => collider.Owner.IsLive))
            yield break;
        _count++;
        _collider2DsTuanTu[0].OffAllCollider();
        if (_count < _collider2DsTuanTu.Length)
            _collider2DsTuanTu[_count].OnAllCollider(_girlColl);
    }
}
