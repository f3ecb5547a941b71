namespace Tozzle;

// The rope's growth, the camera that follows it down, and the falls from it.
public sealed partial class Level_2
{
    /// <summary>The height of the frame, in the level's units.</summary>
    public const float StoreyHeight = 18.4f;

    private const float RopeX = -3.54f;
    private const float MoveSeconds = 0.5f;

    internal ObjectElongated[] ObjectElongatedArray = [];
    internal ObjectTrigger[] ObjectTriggers = [];
    internal SceneObject Object_MainDrop = null!;
    internal BoxCollider BoxCuuHoa = null!;

    /// <summary>The halves of the toilet paper: the one that stays on the rope, and the one that falls.</summary>
    internal SceneObject GiayVeSinhDut_1 = null!,
        GiayVeSinhDut_2 = null!;

    /// <summary>The local height at which the next piece hangs.</summary>
    public float StartPos { get; private set; } = 5.59f;

    /// <summary>The pieces so far, the toilet paper among them.</summary>
    public int CountTrigger { get; private set; }

    private bool IsStoreyDone => CountTrigger % 2 == 0;

    public void SetAllColliderShowHide(bool isShow)
    {
        foreach (var zone in ObjectTriggers)
            zone.SetHideShowCollider(isShow);
    }

    private void ExtendRope(int id)
    {
        if (id != Cabinet)
            SetAllColliderShowHide(false);
        if (id == ToiletPaper)
            Run(HangFromPaper);
        else if (Array.Find(ObjectElongatedArray, piece => piece.ID == id) is { } piece)
            Run(() => HangFrom(piece));
    }

    private async Task HangFrom(ObjectElongated piece)
    {
        CountTrigger++;
        ShowAt(piece.Object, RopeX, StartPos);
        StartPos -= piece.HeightObject;
        await Anim_main.Owner.LocalMoveYTo(-piece.HeightObject, MoveSeconds).Relative();
        SetAllColliderShowHide(true);
        if (IsStoreyDone)
            await LowerCamera();
    }

    private async Task HangFromPaper()
    {
        BoxCuuHoa.IsEnabled = false;
        CountTrigger++;
        ShowAt(GiayVeSinhDut_1, -3.43f, StartPos);
        ShowAt(GiayVeSinhDut_2, -3.29f, StartPos - 3.48f);
        await Anim_main.Owner.LocalMoveYTo(StartPos - 4.68f, MoveSeconds);
        if (IsStoreyDone)
            await LowerCamera();

        SetAllColliderShowHide(true);
        _ = GiayVeSinhDut_2.LocalMoveYTo(-30, 0.8f).Relative();
        Object_MainDrop.LocalPosition = new Vector2(-4.2f, Anim_main.Owner.LocalPosition.Y - 8);
        Drop(Lose);
    }

    private Tween LowerCamera()
    {
        var camera = Camera.Main.Owner;
        var scale = Owner.Parent!.WorldScale.Y;
        var y = camera.Position.Y - StoreyHeight * scale;
        Utils.IxDebugLog(
            $"CountTrigger: {CountTrigger}, newPosCam: {y}, transform.parent.localScale.y: {scale}",
            LogTag.LOG
        );
        return camera.MoveYTo(y, MoveSeconds);
    }

    private void Drop(Action onLanding)
    {
        Anim_main.Hide();
        Object_MainDrop.Show();
        Object_MainDrop.LocalMoveYTo(-8.52f, 1.2f).Relative().OnComplete(Object_MainDrop.Hide + onLanding);
    }

    private static void ShowAt(SceneObject piece, float x, float y)
    {
        piece.LocalPosition = new Vector2(x, y);
        piece.Show();
    }
}
