using Tozzle;

namespace Dravik;

/// <summary>One half of the couple, who takes an item out of the room and comes back with a story.</summary>
public sealed class Level22HusbandAndWife : Component
{
    private const float WalkLength = 7;

    internal SkeletonAnimation _skeleton = null!;
    internal List<Level22ArrayString> _animPairs = [];
    internal bool _isHusband;
    internal Level22Controller _controller = null!;
    internal string[] _dialogKey = [];

    private Collider _collider = null!;
    private int _index;
    private Vector2 home;
    private Tween? reaction;

    public void Anim(int index)
    {
        _index = index;
        Play(_animPairs[_index].Strings[0]);
        _collider.IsEnabled = false;

        // A walk that is cut short must not shift where the next one ends.
        reaction?.Kill();
        Owner.LocalPosition = home;
        reaction = Tween
            .Sequence(Owner)
            .Then(Owner.WalkOutAndBack(_isHusband ? -WalkLength : WalkLength, 1, TurnBack))
            .Then(() => _controller.ShowDialog(_dialogKey[_index]))
            .ThenWait(1)
            .Then(Rest);
    }

    protected override void OnCreated() => (_collider, home) = (Owner.Get<Collider>(), Owner.LocalPosition);

    private void TurnBack() => Play(_animPairs[_index].Strings[1]);

    private void Rest()
    {
        Play("idle1");
        _collider.IsEnabled = true;
    }

    private void Play(string animation) => _skeleton.PlayAnimation(0, animation, loop: true);
}
