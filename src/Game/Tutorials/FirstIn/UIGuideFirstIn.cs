using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Tutorials.FirstIn;

/// <summary>
/// The tutorial of a new game: buy, merge, send out, open a box, recall, and so up to a level-4 vehicle. Timed boxes stay off
/// while it runs, so that the lots it points at are the ones that fill.
/// </summary>
public sealed partial class UIGuideFirstIn : UIGuideBase
{
    private const int LastLevel = 4;

    private UIRecommendButton? _uiRecommendBtn;
    private UIDialogMain? _uiDialog;
    private readonly List<int> m_lstTempInfoId = [];

    public enum eFirstInGuideStepId
    {
        dialog_begin = 0,
        buy_first_auto = 1,
        buy_second_auto = 2,
        dialog_merge_level_1_to_2 = 3,
        drag_to_merge_level1 = 4,
        dialog_drag_to_airline = 5,
        drag_to_airline_level2 = 6,
        wait_for_run = 7,
        drop_box = 8,
        dialog_merge_level_2_to_3 = 9,
        click_to_recall = 10,
        drag_to_merge_2 = 11,
        drag_to_airline_level3 = 12,
        dialog_end = 13,
        recommend_buy_level2_auto = 14,
        recommend_buy_level2_auto_again = 15,
        merge_two_level2_auto_to_level3_auto = 16,
        click_to_recall_level3_auto_from_runway = 17,
        merge_two_level3_auto_to_level4_auto = 18,
        dialog_after_merge_two_level3_auto_to_level4_auto = 19,
    }

    private eFirstInGuideStepId Step => (eFirstInGuideStepId)m_nBigStep;

    private static District Track => MapManager.GetInstance().GetCurDistrict();

    private static Main Board => Main.GetInstance();

    /// <summary>Whether this game has gone past what the guide teaches, for good.</summary>
    public static bool RongCuo()
    {
        var track = Track;
        return !track.IsTheFirstTrackOfGame() || track.GetPrestigeTimes() > 0 || track.GetLevel() > LastLevel;
    }

    /// <summary>Whether this is a game that nobody has played yet.</summary>
    public static bool CheckIfDoFirstInGuide()
    {
        var track = Track;
        var firstPlanet = Configures.planet.GetAt(0).Value;
        return track.GetId() == Configures.track.GetAt(0).Key && track.GetLevel() == 1 && track.GetPrestigeTimes() == 0
            && (long)AccountSystem.GetInstance().GetCoin(firstPlanet.id) == firstPlanet.initCoins
            && track.GetModelTrackInfo().GetAutomobiles().Count < 1;
    }

    public override void EndGuide()
    {
        base.EndGuide();
        BoxManager.GetInstance().SetDropEnabled(true);
    }

    protected override void GuideFrame()
    {
        // Also while a pop-up holds the guide back: a box that lands meanwhile would take a lot that a step points at.
        if (IsDoing())
            BoxManager.GetInstance().SetDropEnabled(false);

        if (DoNotShowThisGuide(m_lstExclusive))
            return;

        if (RongCuo() || (m_nBigStep == 0 && !CheckIfDoFirstInGuide()))
        {
            EndGuide();
            return;
        }

        _uiRecommendBtn = UIManager.GetInstance().GetUI(UIManager.eUIId.recommend_buy_button) as UIRecommendButton;
        if (_uiRecommendBtn is null)
            return;

        _uiDialog ??= UIManager.GetInstance().GetUI(UIManager.eUIId.dialog_main) as UIDialogMain;
        SetIsDoing();
        SetUpOnce();
        Overlay.SetBgMaskEnable(m_bBlackMask);
        BoxManager.GetInstance().SetDropEnabled(false);
        UpdateStep();
    }
}
