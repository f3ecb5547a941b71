namespace Dravik;

/// <summary>The pieces that a rope can be made of, and the local height at which the next one hangs.</summary>
public sealed class RopeGameplayCalculator(PairObject[] pairs, float length)
{
    private float _length = length;
    private BoxCollider[]? rightRope,
        wrongRope,
        rightGob,
        wrongGob;

    public IReadOnlyList<PairObject> Pairs => pairs;

    public IReadOnlyList<BoxCollider> RightRope() => rightRope ??= Boxes(true, pair => pair.Rope);

    public IReadOnlyList<BoxCollider> WrongRope() => wrongRope ??= Boxes(false, pair => pair.Rope);

    public IReadOnlyList<BoxCollider> RightGob() => rightGob ??= Boxes(true, pair => pair.DragGob);

    public IReadOnlyList<BoxCollider> WrongGob() => wrongGob ??= Boxes(false, pair => pair.DragGob);

    public void Add(float delta) => _length += delta;

    public float GetLength() => _length;

    /// <summary>The heights of the right ropes, less those of the wrong ones.</summary>
    public float GetCorrectFullLength() =>
        RightRope().Sum(rope => rope.Size.Y) - WrongRope().Sum(rope => rope.Size.Y);

    private BoxCollider[] Boxes(bool areCorrect, Func<PairObject, SceneObject> part) =>
        [.. pairs.Where(pair => pair.IsCorrect == areCorrect).Select(pair => part(pair).Get<BoxCollider>())];
}
