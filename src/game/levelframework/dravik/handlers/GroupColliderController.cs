namespace Dravik;

/// <summary>Fans a stack of sprites out, and lets the player take them from the top, one by one.</summary>
public sealed class GroupColliderController : Component
{
    /// <summary>From the bottom of the stack to its top.</summary>
    internal SpriteRenderer[] _spr = [];
    internal float _xenkeX = 0.1f;
    internal float _xenkeY = 0.1f;

    private int _count;

    public void NextOne()
    {
        if (_count > 0)
            _spr[--_count].Owner.Get<Collider>().IsEnabled = true;
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < _spr.Length; i++)
        {
            var piece = _spr[i].Owner;
            piece.Get<Collider>().IsEnabled = false;
            piece.Position += new Vector2(_xenkeX, _xenkeY) * i;
            piece.SortingOrder = _spr[0].SortingOrder + i;
        }
        _count = _spr.Length;
        NextOne();
    }
}
