/*
 * Builds one track's island on a page of the star map: its foundation, the block with its lock,
 * the captions below and the button to enter. Everything is made at once, for locked and unlocked
 * tracks alike, and the parts that differ are kept in fields for the rest of the class to fill,
 * show or hide. The island and the price button share one click handler, while the enter button
 * has its own.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.World.Decorations;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.BigMap;

public sealed partial class UIBigMapTrackInfo
{
    private const float IslandWidth = 340;
    private const float IslandHeight = 289;
    /// <summary>
    /// The captions begin 39 units above the lower edge of the island's 289, so they overlap it a
    /// little and then run on below.
    /// </summary>
    private const float CaptionsTop = 250;
    /// <summary>
    /// The foundation is made with this picture, so a block looks locked until another is set.
    /// </summary>
    private const string LockedFoundation = "BigMap/foundation_locked";
    private const string UnlockedFoundation = "BigMap/foundation_unlocked";
    private const string CurrentFoundation = "BigMap/foundation_current";

    private static readonly Color LockedTint = Palette.LockedIsland;

    /// <summary>
    /// Null until BuildLayout has run, as are the fields below.
    /// </summary>
    private Widget _containerMainContent = null!;
    private Image _imgBlock_bg = null!;
    private UIBlock _block = null!;
    private Image _imgLock = null!;
    private Label _txtTrackName = null!;
    private PriceButton _btnLock = null!;
    /// <summary>
    /// Groups the stars, the current-track tag and the pending coins under the name, so they can be
    /// handled as one, apart from the name and the price.
    /// </summary>
    private Widget _Content = null!;
    private UIStars _starsPrestige = null!;
    private Tag _tagIsCurTrack = null!;
    private Tag _tagBoost = null!;
    private Widget _subcontainerProfitAndTime = null!;
    private Image _imgProfitCoinType = null!;
    private Label _txtCurOfflineGain = null!;
    private KitButton _btnEnter = null!;

    /// <summary>
    /// The block and lock are children of the island's button, so they belong to its clickable
    /// area. The enter button is outside it, added last and inactive at first, since it appears
    /// only on demand and must lead to OnClick_Enter, not OnClickMe.
    /// </summary>
    private void BuildLayout()
    {
        Size = new Vector2(IslandWidth, IslandHeight);
        // The tags, plate and price sit in columns, which place them one under another; the boost
        // tag and the enter button are anchored to the island itself and keep their place whatever
        // the captions show.
        Add(_containerMainContent = new Widget
        {
            (_imgBlock_bg = new Image(LockedFoundation).Anchored(Anchor.Center, y: -50)),
            new Button(onClick: OnClickMe)
            {
                (_block = new UIBlock(IslandWidth, IslandHeight).Anchored(Anchor.Center)),
                (_imgLock = new Image("Icon/lock").Anchored(Anchor.Center, y: -10)),
            }.Named("btnIsland").Fill(),
            new Column
            {
                (_txtTrackName = new Label(TextStyles.Legend).AtMost(IslandWidth)),
                (_Content = new Column(2)
                {
                    (_starsPrestige = new UIStars()),
                    (_tagIsCurTrack = new Tag(Tone.Orange, Configures.GetInfo(BigMapTexts.CurrentTrack))),
                    (_subcontainerProfitAndTime = BuildPendingCoins()),
                }),
                BuildPrice(),
            }.Docked(Anchor.Top, y: CaptionsTop),
            (_tagBoost = new Tag(Tone.Navy).Scaled(0.85f).Anchored(Anchor.Center, y: -84)),
            (_btnEnter = new KitButton(ButtonStyle.Confirm, OnClick_Enter, Configures.GetInfo(BigMapTexts.Enter))
                .Named("btnEnter").Sized(240, 120).Anchored(Anchor.Center, y: -20).Inactive()),
        }.Fill());
    }

    /// <summary>
    /// The coin has no picture yet, as it depends on the track's planet. Both labels start at 68,
    /// beside the coin, and end at 284 of the plate's 300; the lower ends at 78 of its 90.
    /// </summary>
    private Image BuildPendingCoins() => new Image("Kit/plate")
    {
        (_imgProfitCoinType = new Image().Sized(60).Docked(Anchor.Left, 10)),
        new Label(TextStyles.Pill.In(Palette.OnNight), Configures.GetInfo(BigMapTexts.OfflineIncome))
            .Placed(68, 6, 216, 32),
        (_txtCurOfflineGain = new Label(TextStyles.Caption).Placed(68, 34, 216, 44)),
    }.Sized(300, 90);

    /// <summary>
    /// Uses the island's own click handler, so pressing the price does the same as pressing the
    /// island.
    /// </summary>
    private PriceButton BuildPrice()
    {
        _btnLock = new PriceButton(ButtonStyle.Coin, OnClickMe).Guided("btnLock");
        _btnLock.Compact(270, 104);
        // The tag is anchored 82 units down a button 104 high, which puts it at the lower edge,
        // clear of the price.
        return _btnLock.With(new Tag(Tone.Orange, Configures.GetInfo(BigMapTexts.Unlock)).Anchored(Anchor.Top, y: 82));
    }
}
