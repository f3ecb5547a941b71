/*
 * Launches pooled effects that carry a gift's icon, either a single one rising with a number or a
 * burst flying to a point. The two burst methods differ in the sequence of arrival callbacks they
 * build, and the length of that sequence sets how many icons fly. Burst runs as a routine, taking
 * one effect from Spawn for each callback and pausing between them.
 */
namespace Tozzle;

// The same feedback with a gift's icon.
public sealed partial class MoneyEffectController
{
    private const float BurstScatter = 0.3f;

    /// <summary>
    /// Unscaled, so the burst keeps its pace when game time is slowed. Nine icons start over 8 x
    /// 0.04 = 0.32 seconds.
    /// </summary>
    private static readonly Wait BurstInterval = Wait.UnscaledSeconds(0.04f);

    public void SpawnEffect_FlyUp(
        Vector2 posSpawn,
        GiftType itemType,
        int value,
        Color colorText,
        bool isSpawnItemPlayer = false,
        bool isFollowObject = false,
        SceneObject? objectFollow = null
    ) =>
        Spawn(MoneyEffect.TypeMoveEffect.FlyUp, posSpawn, isFollowObject, objectFollow)
            .FlyUpIcon(IconOf(itemType), value, colorText, isSpawnItemPlayer);

    /// <summary>Seven to nine icons fly to a point, and each one reports its arrival.</summary>
    public void SpawnEffect_GoDestination(
        Vector2 posSpawn,
        GiftType itemType,
        Action? actionCome,
        Vector2 posCome,
        bool isFollowObject = false,
        SceneObject? objectFollow = null
    )
    {
        // Next leaves out its upper bound, so this gives 7, 8 or 9. The same callback goes with
        // each icon, so it must bear being run that many times.
        var arrivals = Enumerable.Repeat(actionCome, Engine.Current.Random.Next(7, 10));
        StartRoutine(Burst(posSpawn, itemType, arrivals, posCome, isFollowObject, objectFollow));
    }

    /// <summary>So many icons fly to a point, and only the first reports its arrival.</summary>
    public void SpawnEffect_GoDestination2(
        Vector2 posSpawn,
        GiftType itemType,
        Action? actionCome,
        Vector2 posCome,
        bool isFollowObject,
        SceneObject? objectFollow,
        int NumSpawn
    )
    {
        // Range throws on a negative count, hence the Max. A count of 3 gives actionCome, null,
        // null; zero or less gives no icons, and actionCome is then not passed on.
        var arrivals = Enumerable.Range(0, Math.Max(NumSpawn, 0)).Select(i => i == 0 ? actionCome : null);
        StartRoutine(Burst(posSpawn, itemType, arrivals, posCome, isFollowObject, objectFollow));
    }

    private static Sprite? IconOf(GiftType type) =>
        GameController.Instance.DataContain.giftDatabase.GetIconItem(type);

    private IEnumerable<Wait> Burst(
        Vector2 from,
        GiftType type,
        IEnumerable<Action?> arrivals,
        Vector2 to,
        bool isFollowObject,
        SceneObject? objectFollow
    )
    {
        var random = Engine.Current.Random;
        foreach (var onArrival in arrivals)
        {
            var scatter = new Vector2(random.NextSingle(), random.NextSingle()) * BurstScatter;
            Spawn(MoneyEffect.TypeMoveEffect.MoveToCome, from + scatter, isFollowObject, objectFollow)
                .FlyTo(IconOf(type), to, onArrival);
            yield return BurstInterval;
        }
    }
}
