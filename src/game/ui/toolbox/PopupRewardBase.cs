/*
 * Shows rewards in pooled cells and pays them out through one path, whether the player claims or
 * just closes. The button goes through Claim to ClaimSuccess, which closes the box; any other
 * close reaches ClaimOnClose, which claims in turn. The flags isClickedClaim and isClosing keep
 * these two routes from claiming or closing twice, and Show resets both for the next list.
 */
namespace Tozzle;

/// <summary>A list of rewards with a claim button. However it is closed, they are claimed, and only once.</summary>
public sealed class PopupRewardBase : BaseBox
{
    /// <summary>
    /// Nine rewards keep the template grid; a tenth switches to cells of 240 by 240.
    /// </summary>
    private const int MostAtFullSize = 9;

    internal Func<RewardElement> rewardPrefab = null!;
    internal Func<RewardElement> smallRewardPrefab = null!;
    internal LayoutGroup contentPool = null!;
    internal Button claimBtn = null!;
    internal Particles[] parslayer = [];
    internal SceneObject canvasRewardContent = null!;

    private readonly List<RewardElement> _poolReward = [];
    private (Vector2? CellSize, Vector2 Spacing) templateGrid;
    private bool smallReward;
    private Action? _actionClaim;
    private bool isClickedClaim;
    private bool isClosing;

    public static PopupRewardBase? instance => Sole<PopupRewardBase>.Instance;

    /// <summary>Runs once, at the next close.</summary>
    public Action? actionMoreClaim { get; set; }

    public static PopupRewardBase Setup() => Obtain<PopupRewardBase>(PathPrefabs.POPUP_REWARD_BASE);

    /// <summary>
    /// Call this before Show, which picks its cells by this choice; it holds for later lists too.
    /// </summary>
    public void InitState(bool smallReward) => this.smallReward = smallReward;

    public void Show(IReadOnlyList<GiftRewardShow> reward, Action? actionClaim = null)
    {
        Log.Info("============= AAA ============== ");
        (claimBtn.Clicked, claimBtn.Interactable, claimBtn.Owner.LocalScale) = (Claim, true, Vector2.One);
        claimBtn.Owner.SetActive(true);
        DoAppear();
        Show();
        (_actionClaim, isClickedClaim, isClosing, OnCloseBox) = (actionClaim, false, false, ClaimOnClose);

        // Orders add to the popup's, so the particles stay between its panel and its cells.
        canvasRewardContent.SortingOrder = 2;
        foreach (var particles in parslayer)
            particles.SortingOrder = 1;

        (contentPool.CellSize, contentPool.Spacing) =
            reward.Count > MostAtFullSize ? (new Vector2(240), new Vector2(20, 80)) : templateGrid;
        // Hiding every cell first frees them all for TakeCell, and leftovers of a longer list stay
        // hidden.
        _poolReward.ForEach(cell => cell.Owner.SetActive(false));
        foreach (var line in reward)
            Fill(TakeCell(), line);
    }

    public void Claim()
    {
        if (!isClickedClaim)
            ClaimSuccess();
    }

    public void ClaimSuccess()
    {
        // Settled before the callbacks, as they may show the box again with the next rewards.
        var claimed = _actionClaim;
        (isClickedClaim, claimBtn.Interactable) = (true, false);
        // When a close led here, isClosing is already true and closing again is skipped.
        if (!isClosing)
            Close();
        claimed?.Invoke();
    }

    /// <summary>
    /// Keeps the prefab's grid before Show can overwrite it, so a short list after a long one gets
    /// it back.
    /// </summary>
    protected override void OnAwake() => templateGrid = (contentPool.CellSize, contentPool.Spacing);

    private static void Fill(RewardElement cell, GiftRewardShow line)
    {
        // An icon or animation given with the reward wins; the gift database fills in whichever is
        // missing.
        var gifts = GameController.Instance.DataContain.giftDatabase;
        cell.Init(
            line.icon ?? gifts.GetIconItem(line.type),
            line.amount,
            line.rewardAnim ?? gifts.GetAnimItem(line.type)
        );
        cell.iconImg.Owner.LocalScale = new Vector2(GiftDatabase.IsCharacter(line.type) ? 4 : 1.5f);
    }

    private RewardElement TakeCell()
    {
        // Both sizes share the pool, so a hidden cell of the other size is passed over. A prefab's
        // smallRewardElement must match its size, or its cells would be reused in the wrong list.
        var cell = _poolReward.Find(each => !each.Owner.IsActive && each.smallRewardElement == smallReward);
        if (cell is null)
            _poolReward.Add(
                cell = contentPool.Owner.AddChild(smallReward ? smallRewardPrefab() : rewardPrefab())
            );
        cell.Owner.SetActive(true);
        return cell;
    }

    private void ClaimOnClose()
    {
        // Taken and cleared before claiming, because the claim callback may set a new action for
        // the next showing.
        var more = actionMoreClaim;
        (isClosing, actionMoreClaim) = (true, null);
        Claim();
        more?.Invoke();
    }
}
