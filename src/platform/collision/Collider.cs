namespace Tozzle.Platform;

/// <summary>A shape on an object, for presses, queries and trigger events. Nothing ever bounces off it.</summary>
public abstract class Collider : HitShape
{
    private Shape? local;
    private Vector2[] worldCorners = [];

    /// <summary>From 0 to 31; queries choose layers through a <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The shape's centre, in the object's own units.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public override Rect Bounds => WorldShape.Bounds;

    internal Shape WorldShape
    {
        get
        {
            var shape = local ??= BuildShape();
            if (worldCorners.Length != shape.Corners.Length)
                worldCorners = new Vector2[shape.Corners.Length];

            var matrix = Owner.WorldMatrix;
            for (var i = 0; i < worldCorners.Length; i++)
                worldCorners[i] = Vector2.Transform(shape.Corners[i], matrix);
            var scale = matrix.AxisLengths();
            return new Shape(worldCorners, shape.Radius * Math.Max(scale.X, scale.Y));
        }
    }

    public override bool Contains(Vector2 world) => WorldShape.Contains(world);

    /// <summary>Whether, at the last step, it overlapped any collider on these layers.</summary>
    public bool IsTouching(LayerMask layers) => Engine.Current.Physics.IsTouching(this, layers);

    protected abstract Shape BuildShape();

    protected void Reshape<T>(ref T property, T value)
    {
        property = value;
        local = null;
    }

    protected override void OnEnabled() => Engine.Current.Physics.Add(this);

    protected override void OnDisabled() => Engine.Current.Physics.Remove(this);
}
