/*
 * Lays out one row of the list and fills it in steps. The constructor builds the widgets;
 * afterwards the owner sets the ids, the stars and the button's look, and writes the name and
 * income into the public labels itself. SetPlanetIdAndTrackId must run before a click can mean
 * anything, because the click opens the prestige window for the stored track id.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Decorations;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Prestige;

namespace OrbitHaulers.Game.World.Tracks;

/// <summary>One unlocked track in the track manager's list: its stars, its income and what its next prestige costs.</summary>
public sealed class UIZengShouCounter : ListRow
{
    /// <summary>
    /// These three labels are only placed here; their text comes from outside the class.
    /// </summary>
    public readonly Label _txtPlanetAndDistrict = new Label(TextStyles.Heading).Aligned(TextAlign.Left).Sized(DetailsWidth, 52);
    public readonly Label _txtDistrictRaise = new(TextStyles.Heading.In(Palette.GainOnCream));
    public readonly Label _txtOfflineDps = new(TextStyles.Heading);

    private const int OfflineTitleText = 10067;
    private const int PrestigeText = 10088;
    private const int RaiseTitleText = 10098;
    private const int OpenPrestigeEvent = 18002;
    /// <summary>
    /// The status code at which the row stops showing a prestige cost.
    /// </summary>
    private const int AtMaximumCode = 1;
    private const float DetailsWidth = 460;
    private const float DimmedAlpha = 0.4f;

    private readonly Image _imgCoinIcon = new Image().Sized(96).Anchored(Anchor.Center, y: 20);
    private readonly UIStars _preStart = new UIStars().Anchored(Anchor.Bottom, y: 30);
    /// <summary>
    /// Created in the constructor because its click handler is an instance method, which a field
    /// initializer may not refer to.
    /// </summary>
    private readonly KitButton _btnRebuild;
    private readonly Label _txtBtnTitle = new Label(TextStyles.Caption, Configures.GetInfo(PrestigeText)).AtMost(216);
    private readonly IconLabel _groupPrestigeCost = new(null, TextStyles.Caption);

    public UIZengShouCounter()
    {
        _btnRebuild = new KitButton(ButtonStyle.Video, OnClick_ZengShou).Guided("btnTrackPrestige").Sized(264, 150);
        _btnRebuild.Face.Add(new Column { _txtBtnTitle, _groupPrestigeCost });
        Add(new Well(Tone.Blue, 180) { _imgCoinIcon, _preStart });
        Add(new Column(4) { _txtPlanetAndDistrict,
            Detail(RaiseTitleText, _txtDistrictRaise), Detail(OfflineTitleText, _txtOfflineDps) });
        Add(_btnRebuild);
    }

    public int m_nTrackId { get; private set; }
    public int m_nPlanetId { get; private set; }

    /// <summary>
    /// Both ids must be present in the map's dictionaries, the track under that very planet, since
    /// the prestige count is read from the live track. Call it again after a prestige, or the cost
    /// shown stays that of the previous step.
    /// </summary>
    public void SetPlanetIdAndTrackId(int nPlanetId, int nTrackId)
    {
        (m_nPlanetId, m_nTrackId) = (nPlanetId, nTrackId);
        // The planet's coin serves both as the row's large icon and as the small one beside the
        // cost.
        _imgCoinIcon.Sprite = _groupPrestigeCost.Icon.Sprite = ResourceManager.GetInstance()
            .GetCoinSpriteByPlanetId_New(nPlanetId);
        // The price is that of the coming prestige: with 2 done, the cost of number 3 is shown.
        int next = MapManager.GetInstance().GetPlanetDic()[nPlanetId].GetTrackDic()[nTrackId].GetPrestigeTimes() + 1;
        _groupPrestigeCost.Text = ZandrelMath.GetFormatMoney(DataManager.GetInstance().GetPrestigeCost(nTrackId, next));
    }

    public void SetTrackLevel(int nLevel) => _preStart.SetStarLevel(nLevel);

    /// <summary>Changes only the look: the prestige window has its own checks.</summary>
    public void SetButtonStatus(bool isEnable, int nCode)
    {
        // A disabled button is dimmed to 0.4 but keeps its click handler, so it still opens the
        // window.
        UIManager.SetImageColorAlpha(_btnRebuild, isEnable ? 1 : DimmedAlpha);
        UIManager.SetImageColorAlpha(_groupPrestigeCost.Icon, isEnable ? 1 : DimmedAlpha);
        UIManager.SetTextColorAlpha(_txtBtnTitle, isEnable ? 1 : 0.3f, 0.3f);
        UIManager.SetTextColorAlpha(_groupPrestigeCost.Label, isEnable ? 1 : 0.2f, isEnable ? 0.8f : 0.1f);
        // At the maximum the cost is hidden and the caption, now the only line on the button,
        // changes to the style for standing alone. Any other code restores both, so a row can be
        // updated repeatedly.
        _groupPrestigeCost.Active = nCode != AtMaximumCode;
        _txtBtnTitle.Style = nCode == AtMaximumCode ? TextStyles.CaptionAlone : TextStyles.Caption;
    }

    /// <summary>
    /// Opens the window for the track set last, then records the click for the statistics.
    /// </summary>
    public void OnClick_ZengShou()
    {
        UIManager.Get<UIPrestige>().OpenPrestigeMainUI(m_nTrackId);
        StatsController.Event(OpenPrestigeEvent, StatsActionType.Click);
    }

    /// <summary>
    /// Title and value share one line: at most 270 and 180 of the 460 available, which keeps 10
    /// between them.
    /// </summary>
    private static Widget Detail(int titleId, Label value) => new Widget
    {
        new Label(TextStyles.Secondary, Configures.GetInfo(titleId)).AtMost(270).Docked(Anchor.Left),
        value.AtMost(180).Docked(Anchor.Right),
    }.Sized(DetailsWidth, 52);
}
