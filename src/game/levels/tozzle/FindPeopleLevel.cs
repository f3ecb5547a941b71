namespace Tozzle;

/// <summary>A wide picture that the player slides sideways and searches for people. It reads the pointer itself.</summary>
public abstract class FindPeopleLevel : BaseLevel
{
    /// <summary>A press that ends no further sideways than this from where it began is a tap.</summary>
    private const float TapSlack = 0.1f;
    private const float HintPanSeconds = 0.3f;

    internal Func<UI_Level_1> UI_Level_1Prefab = null!;

    /// <summary>In the order of the hints.</summary>
    internal BaseItemTargetInfo[] itemTargetInfos = [];
    internal SceneObject levelChildTrans = null!;

    private UI_Level_1 UI_Level_1 = null!;
    private int countActive;
    private bool isHinting;
    private bool canMove;
    private Vector2 levelChildOriginPos;
    private Vector2 originInput;

    /// <summary>How far the player can slide the picture either way.</summary>
    public abstract float PanLimit { get; }

    /// <summary>The number of people to find.</summary>
    protected abstract int ItemLeng { get; }

    protected virtual bool IgnoresTouches => IsComplete || isHinting;

    private bool IsComplete => countActive >= ItemLeng;

    public override void InitLevel()
    {
        base.InitLevel();
        UI_Level_1 = Host.UIGameplayController.SafeAreaTrans.AddChild(UI_Level_1Prefab());
        UI_Level_1.Init(ItemLeng);
    }

    public override BaseItemTargetInfo GetItemNotActived() =>
        Array.Find(itemTargetInfos, row => !row.IsActive);

    public override void CallHintFindPeople(Action<Vector2> callBack)
    {
        if (GetItemNotActived().BaseItemTarget is null)
            return;
        isHinting = true;
        var (spot, middle) = (GetHintPos(), Camera.Main.View.Center.X);
        levelChildTrans
            .MoveXTo(levelChildTrans.Position.X + middle - spot.X, HintPanSeconds)
            .Eased(Ease.Flash)
            .OnComplete(() =>
            {
                callBack(spot.WithX(middle));
                isHinting = false;
            });
    }

    protected virtual Vector2 GetHintPos() => GetItemNotActived().BaseItemTarget.Box2D.Bounds.Center;

    /// <summary>Answers a tap on a target that is not a person.</summary>
    protected virtual void Use(BaseItemTarget thing) { }

    protected override void OnUpdate()
    {
        if (IgnoresTouches)
            canMove = false;
        else if (Pointer.WasPressed)
            Grab();
        else if (canMove && Pointer.WasReleased)
            LetGo();
        else if (canMove && Pointer.HasMoved)
            Pan();
    }

    private void Grab()
    {
        // What the HUD or a popup took landed on no collider.
        canMove = Pointer.Pressed is Collider;
        (originInput, levelChildOriginPos) = (Pointer.World, levelChildTrans.Position);
    }

    private void Pan()
    {
        Host.GameScene.DeactiveHint(true);
        // Mends a fault of the plain clamp: a hint pans without one and may leave the picture beyond the limit, and
        // the clamp would then jump it back under the first small move, even the wobble of a tap. So the limit widens
        // to wherever the picture stands when the press begins.
        var from = levelChildOriginPos.X;
        var x = Math.Clamp(
            from + Pointer.World.X - originInput.X,
            Math.Min(from, -PanLimit),
            Math.Max(from, PanLimit)
        );
        levelChildTrans.Position = levelChildOriginPos.WithX(x);
    }

    private void LetGo()
    {
        canMove = false;
        if (Math.Abs(Pointer.World.X - originInput.X) > TapSlack || Pointer.Hovered is not Collider hit)
            return;
        if (hit.Owner.Find<BaseItemTarget>() is not { } target)
        {
            Host.GameScene.ShowWrong(Pointer.World);
            return;
        }
        Host.GameScene.DeactiveHint(true);
        ClickObjectByID(target, Pointer.World);
    }

    private void ClickObjectByID(BaseItemTarget baseItemTarget, Vector2 tapPos)
    {
        GameController.Instance.InitCheckInternet(true);
        baseItemTarget.IsActive = true;
        if (baseItemTarget is HiddenPerson person)
            Count(person, tapPos);
        else
            Use(baseItemTarget);
        if (IsComplete)
            OnWin();
    }

    private void Count(HiddenPerson person, Vector2 tapPos)
    {
        countActive++;
        UI_Level_1.ActiveItem(person.ID);
        Finding.Reveal(person.SpriteRenderer);
        person.EnableBox(false);
        Host.GameScene.TapTrue(tapPos);
    }
}
