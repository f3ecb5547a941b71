using Tozzle;

namespace Dravik;

/// <summary>A thing with three looks, which a clock sends once to its past or to its future.</summary>
public sealed class Level26Object : Component
{
    internal SceneObject _present = null!,
        _past = null!,
        _future = null!;

    /// <summary>Whether the future is its right era; if not, the past is.</summary>
    internal bool _isFuture;

    internal string _pastDialog = "",
        _futureDialog = "";

    internal RemoveHint _removeHint = null!;
    internal Collider _collider = null!;
    internal bool _check;

    /// <summary>After a change, once it is judged right or wrong: the level counts it.</summary>
    internal Action? _changed;

    public bool Check() => _check;

    public void ChangeToPast() => Change(_past, _pastDialog, isRight: !_isFuture);

    public void ChangeToFuture() => Change(_future, _futureDialog, isRight: _isFuture);

    protected override void OnCreated()
    {
        _removeHint ??= Owner.Get<RemoveHint>();
        _collider ??= Owner.FindAll<Collider>().First();
    }

    private void Change(SceneObject look, string dialog, bool isRight)
    {
        foreach (var each in (SceneObject[])[_present, _past, _future])
            each.SetActive(each == look);
        _collider.IsEnabled = false;
        _removeHint.RemoveHintText();
        Level26Controller.Instance?.ShowDialog(dialog);
        if (isRight)
            _check = true;
        _changed?.Invoke();
    }
}
