using Tozzle;

namespace Dravik;

/// <summary>A hint list of things to find. It marks the next one on request, and every tap that finds nothing.</summary>
public sealed class SpriteHintController() : HintController(LevelType.SpriteHighlight)
{
    internal Func<SceneObject> _hintPrefab = null!;

    /// <summary>For the release of a tap that finds something, so that it gets no wrong mark.</summary>
    public void SetCorrectForAFrame() => CheckClick.Instance?.SetCorrectForAFrame();

    protected override bool Matches(Hint hint, object key) =>
        hint is SpriteHint entry && ReferenceEquals(entry.spriteRenderer.Sprite, key);

    protected override void OnCreated()
    {
        base.OnCreated();
        EventManager.ShowSpriteHint += ShowHint;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventManager.ShowSpriteHint -= ShowHint;
    }

    protected override void OnUpdate()
    {
        if (
            Pointer is { WasReleased: true, PressedOnUI: false }
            && CheckClick.Instance is { IsDrag: false, DisableClick: false }
        )
            GameplayController.Instance.GameScene.ShowWrong(Pointer.World);
    }

    private void ShowHint()
    {
        if (Hints is not [SpriteHint next, ..])
            return;
        var position = next.spriteRenderer.Owner.Position;
        Owner.AddChild(_hintPrefab()).Position = position;
        EventManager.JumpToNextSticker?.Invoke(position);
    }
}
