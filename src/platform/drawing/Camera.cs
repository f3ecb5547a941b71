namespace Tozzle.Platform;

/// <summary>The orthographic view of a scene, centred on its object. As a space, it is the screen.</summary>
public sealed class Camera : Component, ISpace
{
    public static Camera Main => Engine.Current.Scenes.Camera;

    public static float Aspect => Device.ScreenSize.X / Device.ScreenSize.Y;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>What the camera sees, in world units.</summary>
    public Rect View => Rect.Around(Owner.Position, Device.ScreenSize * WorldPerCanvasUnit);

    public float WorldPerCanvasUnit => 2 * OrthographicSize / Device.ScreenSize.Y;

    /// <summary>From canvas units around the middle of the screen.</summary>
    public Matrix3x2 ToWorld =>
        Matrix3x2.CreateScale(WorldPerCanvasUnit) with
        {
            Translation = Owner.Position,
        };

    public Vector2 ScreenToWorld(Vector2 screen) => View.Min + screen * WorldPerCanvasUnit;

    public Vector2 WorldToScreen(Vector2 world) => (world - View.Min) / WorldPerCanvasUnit;
}
