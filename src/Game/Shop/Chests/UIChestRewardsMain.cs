/*
 * Plays the show of an opened chest in steps, starting from ShowMain. The chest drops and its
 * frames run; Update notices their end and calls ShowRewardItems, which swaps in the opened chest
 * and starts the first tile. Each tile starts the next one when it lands, and after the last the
 * close button appears. The reward list, the _next index and the running tween carry this chain,
 * so DiscardRewards resets them together before a new show and on closing.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Chests;

/// <summary>A chest bursts open and its rewards fly out one by one. It only shows: they are already granted.</summary>
public sealed partial class UIChestRewardsMain : UIBase
{
    private const int ChestKinds = 10;
    private const int RewardsPerRow = 5;
    private const float AppearSeconds = 0.2f;
    private const float FlightSeconds = 0.2f;

    /// <summary>
    /// Picture counts for kinds 1 to 3, in that order.
    /// </summary>
    private static readonly int[] _aniFramesList = [19, 16, 20];

    private readonly List<(int Id, int Amount)> _itemsList = [];
    /// <summary>
    /// Index of the next reward to fly, equal to the list's count once all have started.
    /// </summary>
    private int _next;
    private int _chestId = 1;
    /// <summary>
    /// Keeps Update from starting the rewards again on each later frame.
    /// </summary>
    private bool _isAnimationEnd;
    /// <summary>
    /// The flight in progress, or the last one; kept so that it can be stopped.
    /// </summary>
    private Tween? _flight;

    /// <summary>A chest's opening frames are the pictures named by the path and a number from 1 to the count.</summary>
    public static (string Path, int Frames) OpeningOf(int chestId)
    {
        // The last digit is the kind: chest 12 is kind 2, with 16 pictures under
        // Shop/chest/2/open/. Only kinds 1 to 3 have a count, so another last digit throws.
        int kind = chestId % ChestKinds;
        return ($"Shop/chest/{kind}/open/", _aniFramesList[kind - 1]);
    }

    public void ShowMain(int chestId, IEnumerable<(int Id, int Amount)> rewards)
    {
        // The window may have been hidden along with all other pop-ups, in the middle of its show.
        DiscardRewards();
        _chestId = chestId;
        // Copied into the window's own list, so later changes to the caller's collection do not
        // disturb the show.
        _itemsList.AddRange(rewards);
        Show();
    }

    public void SetCloseButtonVisible(bool bVisible) => _btnClose.Active = bVisible;

    public bool GetCloseButtonVisible() => _btnClose.Active;

    public Button GetCloseButton() => _btnClose;

    /// <summary>The tiles of the rewards that have landed, with their names, in screen pixels; none before the first.</summary>
    public Rect? GetRewardsRect()
    {
        // A tile still in flight is active and so counted as well.
        var tiles = _groupCenter.Children.OfType<ChestRewardTile>().Where(tile => tile.ActiveInHierarchy)
            .Select(tile => tile.GetShownRect()).ToList();
        return tiles.Count == 0 ? null : Rect.Union(tiles);
    }

    public void CloseMain()
    {
        // Hidden first, then emptied, so that the tiles do not vanish in view before the shop page
        // opens.
        SetVisible(false, false, false);
        DiscardRewards();
        UIShopMallMain.GetInstance().OpenMain(UIShopMainScrollID.Default, false);
    }

    protected override void Start() => _txtTitle.Text = Configures.GetInfo(CommonTexts.RewardTitle);

    protected override void Update()
    {
        // Waits for the frame animation to finish, and does nothing while hidden, so a hidden show
        // does not move on.
        if (!IsVisible() || _isAnimationEnd || !_openAnimation.isEnd())
            return;

        _isAnimationEnd = true;
        ShowRewardItems();
    }

    private static void Play(AudioManager.eYinXiaoId sound) => AudioManager.GetInstance().PlayYinXiao(sound);

    private void OnClickedCloseButton() => CloseMain();

    /// <summary>
    /// Puts back the closed state, since an earlier show leaves the opened chest and the close
    /// button visible.
    /// </summary>
    private void Show()
    {
        SetVisible(true, false, false);
        _isAnimationEnd = false;
        _objOpened.Active = false;
        _objAnimation.Active = true;
        SetCloseButtonVisible(false);
        PlayAnimation();
    }

    private void PlayAnimation()
    {
        var (path, frames) = OpeningOf(_chestId);
        _openAnimation.LoadByFilePathAndPlay(path, frames, bLoop: false);
        // The last opening picture, such as number 16 for kind 2, becomes the still image of the
        // opened chest.
        _imgOpend.Sprite = ResourceManager.GetInstance().GetSpriteByPathName(path + frames);
        _conChestObj.Play(Clip);
        Play(AudioManager.eYinXiaoId.box_open);
    }

    private void ShowRewardItems()
    {
        _objOpened.Active = true;
        _objAnimation.Active = false;
        _burst.Play(Clip);
        // One hero among the rewards is enough for the cheer.
        Play(_itemsList.Exists(reward => Configures.hero.ContainsKey(reward.Id))
            ? AudioManager.eYinXiaoId.people_cheer
            : AudioManager.eYinXiaoId.common_reward);
        ShowNextAnimation();
    }

    private void ShowNextAnimation()
    {
        // With no rewards this holds at once, so an empty chest can still be closed. If the window
        // is hidden midway, the chain stops without advancing _next.
        if (_next == _itemsList.Count)
            SetCloseButtonVisible(true);
        else if (IsVisible())
            StartTweenAnimation(_next++);
    }

    private void StartTweenAnimation(int index)
    {
        var (id, amount) = _itemsList[index];
        // A single reward gets the large tile.
        var tile = new ChestRewardTile(id, amount, isLarge: _itemsList.Count == 1).Named($"gameObjReward_{index}");
        _groupCenter.Add(tile.At(ChestPosition).Faded(0));
        _flight = tile.StartTween(tile.Name)
            .To(0, 1, AppearSeconds, Ease.CubicOut, opacity => tile.Opacity = opacity)
            .Move(ChestPosition, GetEndPosition(index, tile.Size), FlightSeconds)
            .Then(() =>
            {
                tile.Land();
                Play(AudioManager.eYinXiaoId.collect_cash);
                // Called only on landing, which is what makes the tiles come one at a time.
                ShowNextAnimation();
            });
    }

    /// <summary>Rows of five, each centred.</summary>
    private Vector2 GetEndPosition(int index, Vector2 size)
    {
        // Of 7 rewards, index 6 falls in row 1, column 1.
        var (row, column) = int.DivRem(index, RewardsPerRow);
        int lastRow = (_itemsList.Count - 1) / RewardsPerRow;
        int lastColumn = Math.Min(RewardsPerRow, _itemsList.Count - row * RewardsPerRow) - 1;
        // In that example both last indexes are 1, so a 206 by 288 tile ends at x 103 and y -544.
        // Half the last index is subtracted to centre each row, and the rows are centred around
        // RewardsY.
        return new Vector2(size.X * (column - lastColumn / 2f), RewardsY + size.Y * (lastRow / 2f - row));
    }

    private void DiscardRewards()
    {
        // Stopped before the rest is cleared, or its landing step could go on to launch a tile
        // from the next show's list.
        _flight?.Stop();
        _groupCenter.DestroyChildren();
        _itemsList.Clear();
        _next = 0;
    }
}
