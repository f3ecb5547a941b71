/*
 * Turns its owner by -60 degrees for each unit the vehicle has moved along x since construction,
 * so 3 units give -180.
 */
namespace Tozzle.Content;

/// <summary>Turns a wheel as its vehicle moves.</summary>
internal sealed class Rolling(SceneObject vehicle) : Component
{
    private const float DegreesPerUnit = -60;

    private readonly float start = vehicle.LocalPosition.X;

    /// <summary>
    /// Worked out from the whole distance, not added up frame by frame, so errors do not build up
    /// and reversing unwinds it.
    /// </summary>
    protected override void OnLateUpdate() =>
        Owner.LocalRotation = (vehicle.LocalPosition.X - start) * DegreesPerUnit;
}
