namespace Tozzle;

/// <summary>The mark that shakes its head where a tap found nothing.</summary>
public sealed class Wrong : Component
{
    /// <summary>Above the tap, so that the finger does not hide it.</summary>
    private const float Lift = 0.58f;

    public bool IsUsing => Owner.IsActive;

    public void Init(Vector2 pos)
    {
        var size = Camera.Main.OrthographicSize / 10;
        (Owner.Position, Owner.LocalScale) = (pos + new Vector2(0, Lift * size), new Vector2(size));
        Owner.SetActive(true);
        Owner
            .PunchPosition(new Vector2(0.08f, 0), 0.5f)
            .Eased(Ease.InBack)
            .OnComplete(() => Owner.SetActive(false));
    }
}
