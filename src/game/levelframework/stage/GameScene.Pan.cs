/*
 * Slides a level sideways with the pointer while a press that began on its background, and not on
 * the UI, is still held. StartPanning sets the limit that Pan then clamps each move to.
 */
namespace Tozzle;

// Sliding a level that is wider than its frame.
public sealed partial class GameScene
{
    /// <summary>How far the level may slide either way.</summary>
    private float TSizeObject;
    private bool IsTapObject;
    private Vector2 VecT;

    private SpriteRenderer BGBig => LevelCurrent.BGBig!;

    private void StartPanning(SpriteRenderer frame)
    {
        // A level 12 wide in a frame 8 wide gives 2, so x runs from -2 to 2. A level no wider than
        // the frame gives 0 and stays put.
        TSizeObject = Math.Max(0, BGBig.Bounds.Width - frame.Bounds.Width) / 2;
        SlideTo(-TSizeObject);
    }

    private void Pan()
    {
        if (Pointer.WasPressed)
        {
            IsTapObject = !Pointer.PressedOnUI && BGBig.Bounds.Contains(Pointer.World);
            VecT = LevelChildTrans.Position - Pointer.World;
        }
        IsTapObject &= Pointer.IsDown && !Host.isDragingObject;
        if (IsTapObject && !Pointer.IsOverUI)
            SlideTo(Math.Clamp(Pointer.World.X + VecT.X, -TSizeObject, TSizeObject));
    }

    private void SlideTo(float x) => LevelChildTrans.Position = LevelChildTrans.Position.WithX(x);
}
