namespace Tozzle;

/// <summary>Spawns the short texts and icons that pop up over everything, rise and fade.</summary>
public sealed partial class MoneyEffectController : Component
{
    private readonly List<MoneyEffect> poolEffect = [];

    internal Func<MoneyEffect> moneyEffectPrefab = null!;
    internal SceneObject parentPool = null!;

    /// <param name="posSpawn">A world point, which a widget's position is too.</param>
    /// <param name="value">The text.</param>
    /// <param name="colorText">Its colour.</param>
    /// <param name="isSpawnItemPlayer">A quick hop, in place of the pop and the long rise.</param>
    /// <param name="isFollowObject">Whether it moves along with <paramref name="objectFollow"/>.</param>
    /// <param name="objectFollow">What it sticks to.</param>
    public void SpawnEffectText_FlyUp(
        Vector2 posSpawn,
        string value,
        Color colorText,
        bool isSpawnItemPlayer = false,
        bool isFollowObject = false,
        SceneObject? objectFollow = null
    ) =>
        Spawn(MoneyEffect.TypeMoveEffect.FlyUp, posSpawn, isFollowObject, objectFollow)
            .FlyUpText(value, colorText, isSpawnItemPlayer);

    private MoneyEffect Spawn(
        MoneyEffect.TypeMoveEffect type,
        Vector2 position,
        bool isFollowObject,
        SceneObject? objectFollow
    )
    {
        var item = GetPool(type);
        item.Begin(position, isFollowObject ? objectFollow : null);
        return item;
    }

    private MoneyEffect GetPool(MoneyEffect.TypeMoveEffect type)
    {
        if (poolEffect.Find(item => item.typeMoveEffect == type && !item.Owner.IsActive) is { } idle)
            return idle;
        var made = parentPool.AddChild(moneyEffectPrefab());
        made.typeMoveEffect = type;
        poolEffect.Add(made);
        return made;
    }
}
