namespace Tozzle.Platform;

/// <summary>Any outline that does not cross itself, convex or not.</summary>
public sealed class PolygonCollider(IReadOnlyList<Vector2> corners) : Collider
{
    protected override Shape BuildShape() => new([.. corners.Select(corner => corner + Offset)]);
}
