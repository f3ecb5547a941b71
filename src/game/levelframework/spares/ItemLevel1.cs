namespace Tozzle;

/// <summary>A hidden thing that takes its id from its object's name, as in "Cat_3", and reports one press.</summary>
public sealed class ItemLevel1 : Component
{
    private SpriteRenderer SpriteRenderer = null!;
    private Action<int>? Callback;

    public int ID { get; private set; }
    public bool IsDone { get; private set; }

    public void SetInfo() =>
        (ID, SpriteRenderer) = (int.Parse(Owner.Name.Split('_')[1]), Owner.Get<SpriteRenderer>());

    public DataItemLevel1 Init(Action<int> callback)
    {
        Callback = callback;
        return new DataItemLevel1(ID, SpriteRenderer.Sprite);
    }

    protected override void OnPointerDown()
    {
        if (IsDone)
            return;
        IsDone = true;
        Finding.Reveal(SpriteRenderer);
        Callback?.Invoke(ID);
    }
}
