namespace Dravik;

/// <summary>A room full of boys, each sent off by the right thing or fetched by a parent; won when no step is left.</summary>
public sealed class Level28Controller : DravBaseLevel
{
    internal SceneObject _door = null!;

    /// <summary>The boys still in the room, the head of the queue first.</summary>
    internal List<Level28Boys> _boys = [];

    internal SkeletonAnimation _woman = null!;
    internal SceneObject _mom = null!;
    internal SceneObject _dad = null!;

    /// <summary>Where a parent shows at the door.</summary>
    internal WorldPoint _desDoor2;

    /// <summary>Where a parent goes.</summary>
    internal WorldPoint _desFly;

    /// <summary>Where a boy rises to before he flies out: the origin of the world, unless the drawing marks it.</summary>
    internal WorldPoint _sceneOrigin;

    private bool isJudging = true;

    /// <summary>This game's room: games run side by side, each on its own thread, and each has a room of its own.</summary>
    public static Level28Controller? Instance => Sole<Level28Controller>.Instance;

    public void FirstArrayBoyPlayMom() => FetchFirstBoy(_mom);

    public void FirstArrayBoyPlayDad() => FetchFirstBoy(_dad);

    /// <summary>Hides the door, to show it open; shows it again to close it.</summary>
    public void OpenDoor(bool open) => _door.SetActive(!open);

    public void RemoveBoy(Level28Boys boy) => _boys.Remove(boy);

    protected override void OnCreated()
    {
        base.OnCreated();
        Sole<Level28Controller>.Instance = this;
    }

    protected override void OnUpdate()
    {
        if (!isJudging || _hintController.Hints.Count > 0)
            return;
        isJudging = false;
        _woman.PlayAnimation(0, "end", true);
        DisablePlayActivities(true);
        DelayedCall(
            1.5f,
            () =>
            {
                OnWin();
                DisablePlayActivities(false);
            }
        );
    }

    private void FetchFirstBoy(SceneObject parent)
    {
        if (_boys is [var head, ..])
            head.DoParentFound();
        DisablePlayActivities(true);
        DelayedCall(
            1,
            () =>
            {
                parent.Position = _desDoor2.Position;
                parent.LocalScale = new Vector2(-1, 1);
                DelayedCall(
                    1,
                    () =>
                    {
                        DisablePlayActivities(false);
                        parent.MoveTo(_desFly.Position, 0.75f).OnComplete(() => parent.SetActive(false));
                    }
                );
            }
        );
    }
}
