/*
 * Runs queued rewards through a single pop-up. BeginCollectReward fills m_dicReward, the entries
 * still to show, and m_dicCache, the set for the next loop, and starts ShowNext if nothing is
 * running. Show fills the widgets and StartScale animates them; the end of that tween calls
 * ShowNext again until the queue is empty. EndCollectReward then closes and, while loops remain,
 * feeds the cached set back into BeginCollectReward.
 */
using System.Globalization;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Rewards;

/// <summary>Shows rewards one at a time and hides after the last. It only shows: the caller grants them.</summary>
public sealed partial class UICommonReward : UIBase
{
    /// <summary>
    /// 999999 is written in full; 1000000 is the first amount to be shortened.
    /// </summary>
    private const double SmallestShortenedAmount = 1e6;

    private readonly OrderedDictionary<int, double> m_dicReward = [];
    /// <summary>
    /// Keeps entries that ShowNext has already removed from the queue, so that the set can be shown
    /// again.
    /// </summary>
    private readonly OrderedDictionary<int, double> m_dicCache = [];
    private int _nLoopCount = 1;
    /// <summary>
    /// The group's laid-out scale, taken in Start and used as the unit of each pop.
    /// </summary>
    private Vector2 _rewardInitVector;
    /// <summary>
    /// Not null exactly while a reward is animating, which makes it the busy flag.
    /// </summary>
    private Tween? _uiTween;

    public static UICommonReward GetInstance() => Scene.Current.Get<UICommonReward>();

    public void BeginCollectReward(IReadOnlyDictionary<int, int> dicReward, int loopCount) => BeginCollectReward(
        new OrderedDictionary<int, double>(dicReward.Select(pair => KeyValuePair.Create(pair.Key, (double)pair.Value))),
        loopCount);

    /// <summary>Queues amounts by item id behind the entry on screen. An id that is still waiting takes the new amount.</summary>
    /// <param name="loopCount">How many times the whole set is shown.</param>
    public void BeginCollectReward(IReadOnlyDictionary<int, double> dicReward, int loopCount)
    {
        // Returns before the window opens or the queue changes.
        if (loopCount <= 0)
            return;
        SetVisible(true, false, false);
        // A call during a running show also replaces the loops left for the entries already
        // queued.
        _nLoopCount = loopCount;
        // A waiting id keeps its place in the queue, and its amount is replaced, not added to.
        foreach (var (id, amount) in dicReward)
            m_dicReward[id] = m_dicCache[id] = amount;
        Log.Info("=========BeginCollectReward:");
        // With a tween running, its end callback reaches the new entries; starting here would cut
        // off the reward on screen.
        if (_uiTween is null)
            ShowNext();
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start()
    {
        _rewardInitVector = _groupReward.Scale;
        _txtTitle.Text = Configures.GetInfo(CommonTexts.RewardTitle);
    }

    /// <summary>Coin rewards soon have too many digits to read, so those are written like the player's balance.</summary>
    private static string FormatAmount(double amount) => amount < SmallestShortenedAmount
        ? amount.ToString("G15", CultureInfo.InvariantCulture)
        : ZandrelMath.GetFormatMoney(amount);

    private void ShowNext()
    {
        // Skips ids that have no item row; if none is left to show, the round ends.
        while (m_dicReward.Count > 0)
        {
            var (id, amount) = m_dicReward.GetAt(0);
            m_dicReward.RemoveAt(0);
            if (Configures.item.TryGetValue(id, out var item))
            {
                Show(item, amount);
                return;
            }
        }

        EndCollectReward();
    }

    private void Show(ItemCfg item, double amount)
    {
        _skeeffectItemBg.Play(BurstClip);
        _imgRewardAvatar.Sprite = ResourceManager.GetInstance().GetItemIconSpriteById(item.id);
        _txtRewardNum.Text = "x" + FormatAmount(amount);
        _txtItemDesc.Text = item.desc;
        StartScale();
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.common_reward);
    }

    /// <summary>
    /// From a unit of 0.5 the group starts at 0.75, swells to 1.15 and settles at 1, taking 1.5
    /// seconds with the hold.
    /// </summary>
    private void StartScale()
    {
        var unit = _rewardInitVector;
        _groupReward.Scale = 1.5f * unit;
        _uiTween = _groupReward.StartTween("itemScale")
            .Scale(1.5f * unit, 2.3f * unit, 0.3f, Easing.House)
            .Scale(2.3f * unit, 2 * unit, 0.2f)
            .Hold(1)
            .Then(() =>
            {
                // Must be cleared before ShowNext, which may start the next loop through
                // BeginCollectReward; that shows nothing while a tween is set.
                _uiTween = null;
                _groupReward.Scale = unit;
                ShowNext();
                Log.Info("animation scale completed");
            });
    }

    private void EndCollectReward()
    {
        Close(false);
        // Copied first, because the cache is emptied before the set is queued again.
        var shown = new OrderedDictionary<int, double>(m_dicCache);
        m_dicCache.Clear();
        // A loop count of 3 falls to 2, then 1, then 0, which gives three showings.
        if (--_nLoopCount <= 0)
            return;
        BeginCollectReward(shown, _nLoopCount);
        Log.Info("=========EndCollectReward");
    }
}
