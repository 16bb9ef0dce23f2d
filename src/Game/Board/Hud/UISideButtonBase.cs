/*
 * Holds one offer's id and remaining seconds, and shows or hides the button by them. SetInfo is
 * the entry point for a timed offer: it stores the id, then calls ShowMe or HideMe. Nothing here
 * counts by itself, so the time moves only when the owner passes in a new value. Report picks the
 * statistics event from the stored id, both for a first showing and for a click.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Offers;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>A button of a side column. That of a timed offer carries the offer's id and counts down.</summary>
public sealed class UISideButtonBase(Tone tone, string? icon = null, string caption = "") : SideButton(tone, icon, null, caption)
{
    private const int FreshGiftShownEvent = 30001;
    private const int FreshGiftClickEvent = 30002;
    private const int RechargeGiftShownEvent = 30004;
    private const int RechargeGiftClickEvent = 30005;

    private int m_nId;
    /// <summary>
    /// The seconds given to the last ShowMe, or 0 once hidden.
    /// </summary>
    private long m_lLeftTime;

    public int GetId() => m_nId;

    public Label GetText() => Caption;

    public bool GetVisible() => Active;

    public void SetVisible(bool bVisible) => Active = bVisible;

    public void HideMe()
    {
        SetVisible(false);
        // Only the seconds are cleared. The caption keeps its last text, so it is the seconds from
        // GetLeftTime that tell whether the offer is running.
        m_lLeftTime = 0;
    }

    public void SetRedPointVisible(bool bVisible) => RedPoint.Active = bVisible;

    public void SetAvatarSprite(int nKey) => Icon.Sprite = ResourceManager.GetInstance().GetConditionalButtonSprite(nKey);

    /// <summary>Shows the button while the offer has seconds left, and says whether it has.</summary>
    public bool SetInfo(int nId, long lInfo)
    {
        // Stored before ShowMe is called, because the report made there reads it.
        m_nId = nId;
        if (lInfo > 0)
            ShowMe(lInfo);
        else
            HideMe();
        return GetVisible();
    }

    public void ShowMe(long lLeftTime)
    {
        // Must come before the button is made visible: it reports the step from hidden to shown,
        // and not each later refresh of the time.
        if (!GetVisible())
            Report(FreshGiftShownEvent, RechargeGiftShownEvent);
        SetVisible(true);
        Caption.Text = ZandrelMath.FormatTimeToHMS((int)lLeftTime, isShowHour: true);
        m_lLeftTime = lLeftTime;
    }

    public string GetLeftTime(out long lLeftTime)
    {
        lLeftTime = m_lLeftTime;
        return Caption.Text;
    }

    public void OnClickMe()
    {
        Report(FreshGiftClickEvent, RechargeGiftClickEvent);
        Controllers.mallView.ClickMainUIMallItemIcon(m_nId);
    }

    private void Report(int freshGiftEvent, int rechargeGiftEvent)
    {
        // An id that belongs to neither kind of gift is not reported.
        if (MallItemViewController.IsFreshGift(m_nId))
            StatsController.Event(freshGiftEvent, StatsActionType.PV, m_nId);
        else if (MallItemViewController.IsRechargeGift(m_nId))
            StatsController.Event(rechargeGiftEvent, StatsActionType.PV, m_nId);
    }
}
