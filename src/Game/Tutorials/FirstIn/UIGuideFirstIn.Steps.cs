using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using static OrbitHaulers.Game.Tutorials.FirstIn.UIGuideFirstIn.eFirstInGuideStepId;

namespace OrbitHaulers.Game.Tutorials.FirstIn;

public sealed partial class UIGuideFirstIn
{
    private const int GiftLot = 3;
    private const int GiftLevel = 2;
    private const float RecommendRadius = 0.5f * 1.2f;

    /// <summary>
    /// A drag onto the start lane that runs about level with its lot points the way, trailing over the vehicle and clear of its
    /// badge; a steeper one keeps the hand pointing up.
    /// </summary>
    private const float LaneLevel = 0.2f;

    /// <summary>The crate of the gift step has landed and the spotlight is on it.</summary>
    private bool m_bGiftLit;

    /// <summary>The lots that each merge step drags between, and the level it makes.</summary>
    private static readonly Dictionary<eFirstInGuideStepId, (int From, int Onto, int Level)> Merges = new()
    {
        [drag_to_merge_level1] = (1, 0, 2),
        [drag_to_merge_2] = (3, 0, 3),
        [merge_two_level2_auto_to_level3_auto] = (2, 1, 3),
        [merge_two_level3_auto_to_level4_auto] = (1, 0, 4),
    };

    /// <summary>The line that each dialogue step says, in order.</summary>
    private static readonly Dictionary<eFirstInGuideStepId, int[]> Dialogues = new()
    {
        [dialog_begin] = [20002, 20003],
        [dialog_merge_level_1_to_2] = [20004],
        [dialog_drag_to_airline] = [20005],
        [dialog_merge_level_2_to_3] = [20006],
        [dialog_end] = [20014],
        [dialog_after_merge_two_level3_auto_to_level4_auto] = [20015],
    };

    /// <summary>What each step reports when it is done.</summary>
    private static readonly Dictionary<eFirstInGuideStepId, int> Reports = new()
    {
        [buy_first_auto] = 10001,
        [buy_second_auto] = 10002,
        [drag_to_merge_level1] = 10003,
        [drag_to_airline_level2] = 10004,
        [wait_for_run] = 10005,
        [click_to_recall] = 10006,
        [drag_to_merge_2] = 10007,
        [drag_to_airline_level3] = 10008,
        [recommend_buy_level2_auto] = 10021,
        [recommend_buy_level2_auto_again] = 10022,
        [merge_two_level2_auto_to_level3_auto] = 10023,
        [click_to_recall_level3_auto_from_runway] = 10024,
        [merge_two_level3_auto_to_level4_auto] = 10025,
    };

    protected override void SetUpStep()
    {
        Overlay.ClearSpotLightCircle();
        Overlay.GetFinger().SetType(UIFinger.Hand);
        Overlay.SetFingerVisible(false);

        if (Dialogues.TryGetValue(Step, out var lines))
        {
            m_lstTempInfoId.Clear();
            m_lstTempInfoId.AddRange(lines);
            _uiDialog?.BeginDialog(m_lstTempInfoId, bReverse: false, DialogueSubject());
            return;
        }

        switch (Step)
        {
            case buy_first_auto:
                FocusOnRecommendButton();
                Controllers.stats.RewardCash(AccountSystem.GetInstance().GetGreenCash(), StatsRewardSource.NewUser);
                break;
            case buy_second_auto:
                FocusOnRecommendButton();
                break;
            case recommend_buy_level2_auto or recommend_buy_level2_auto_again:
                TanGeChe.GetInstance().ForceRecommend(GiftLevel);
                FocusOnRecommendButton();
                break;
            case drag_to_merge_level1:
                FocusOnFirstMerge();
                break;
            case drag_to_merge_2 or merge_two_level2_auto_to_level3_auto or merge_two_level3_auto_to_level4_auto:
                FocusBetween(Merges[Step].From, Merges[Step].Onto);
                break;
            case drag_to_airline_level2 or drag_to_airline_level3:
                FocusOnStartLane();
                break;
            case drop_box:
                // The spotlight waits for the crate to land, so that it never lights an empty lot.
                m_bGiftLit = false;
                if (LotAt(GiftLot).GetPlane() is null)
                    BoxManager.GetInstance().DoDrop(bImmediately: true, GiftLot, GiftLevel);
                break;
            case click_to_recall or click_to_recall_level3_auto_from_runway:
                FocusOnLot(0);
                break;
        }
    }

    protected override void UpdateStep()
    {
        if (Dialogues.ContainsKey(Step))
        {
            if (_uiDialog is null || !_uiDialog.IsVisible())
                Complete();
            return;
        }

        switch (Step)
        {
            case buy_first_auto or buy_second_auto:
                TestPurchase(atLeast: (int)Step);
                break;
            case recommend_buy_level2_auto or recommend_buy_level2_auto_again:
                TestPurchase(atLeast: 0);
                break;
            case drag_to_merge_level1 or drag_to_merge_2 or merge_two_level2_auto_to_level3_auto
                or merge_two_level3_auto_to_level4_auto:
                TestMerge(Merges[Step]);
                break;
            case drag_to_airline_level2 or drag_to_airline_level3:
                TestSendToTrack();
                break;
            case wait_for_run:
                TestFirstLap();
                break;
            case drop_box:
                TestOpenBox();
                break;
            case click_to_recall or click_to_recall_level3_auto_from_runway:
                TestRecall();
                break;
        }
    }

    private static Lot LotAt(int id) => Board.GetLotById(id)!;

    /// <summary>What the dispatcher's lines at this step are about: what the step after them points at.</summary>
    private Rect? DialogueSubject()
    {
        var startLane = Camera.WorldToScreen(StartBelt.GetInstance().GetArrowContainerAbsolutePos());
        return Step switch
        {
            dialog_begin or dialog_end => _uiRecommendBtn?.GetButton().ScreenRect,
            dialog_merge_level_1_to_2 => GuideWorld.OnScreen(LotAt(0), LotAt(1)),
            dialog_drag_to_airline =>
                Rect.Union([GuideWorld.OnScreen(LotAt(0)), Rect.Around(startLane, new Vector2(120))]),
            dialog_merge_level_2_to_3 => GuideWorld.OnScreen(LotAt(0), LotAt(GiftLot)),
            dialog_after_merge_two_level3_auto_to_level4_auto => GuideWorld.OnScreen(LotAt(0)),
            _ => null,
        };
    }

    private static int VehicleCount => Track.GetModelTrackInfo().GetAutomobiles().Count;

    private static bool IsMerging() =>
        Array.Exists(Board.GetLots(), lot => lot.GetPlane()?.GetPlaneStatus() == Main.ePlaneStatus.merging);

    private static bool HasVehicle(int lot, int level = 0) =>
        LotAt(lot).GetPlane() is { } plane && (level == 0 || plane.GetLevel() == level);

    private void Complete()
    {
        if (Reports.TryGetValue(Step, out int report))
            StatsController.Event(report, StatsActionType.Click);
        CompleteStep();
    }

    /// <summary>A step that cannot be done any more ends the guide, rather than hold the player under its mask.</summary>
    private void EndIfStuck(bool stuck)
    {
        if (stuck && !IsMerging())
        {
            Log.Error($"The first tutorial cannot go on from step {Step}, so it ends.");
            EndGuide();
        }
    }

    private void FocusOnRecommendButton() => FocusOnObj(_uiRecommendBtn!.GetButton(), RecommendRadius);

    /// <summary>Both lots whole, and nothing beside them.</summary>
    private void FocusOnFirstMerge()
    {
        var (c0, c1) = (LotAt(0).GetBoundCenter(), LotAt(1).GetBoundCenter());
        Overlay.ShowSpotLightOnScreenRect(Lit(0, 1));
        Overlay.ShowFinger(UIFreshGuideMain.FingerDrag, Camera.WorldToScreen(c1), Camera.WorldToScreen(c0));
        Overlay.PointTheWay();
    }

    /// <summary>A drag from one lot onto the other, both lit whole.</summary>
    private void FocusBetween(int from, int to)
    {
        Overlay.ShowSpotLightOnScreenRect(Lit(from, to));
        ShowDrag(LotAt(from).GetBoundCenter(), LotAt(to).GetBoundCenter());
        Overlay.PointTheWay();
    }

    /// <summary>
    /// A drag from lot 0 onto the start lane, each lit whole in a hole of its own: the lane reaches down beside the lots below
    /// lot 0, which one hole round both would light too.
    /// </summary>
    private void FocusOnStartLane()
    {
        var lane = StartBelt.GetInstance();
        Overlay.ShowSpotLightOnScreenRects(Lit(0), lane.GetLaneScreenRect());
        ShowDrag(LotAt(0).GetBoundCenter(), lane.GetLaneTopAbsolutePos());
        Overlay.PointTheWay(steepest: LaneLevel);
    }

    /// <summary>
    /// The lots as they are drawn, with what stands on them and where their level badges show, past their corners, in screen
    /// pixels; a vehicle out on the track leaves its badge on its lot, and one that has yet to land will show its badge there.
    /// </summary>
    private static Rect Lit(params int[] lots) => Rect.Union([
        .. lots.Select(lot => GuideWorld.OnScreen(LotAt(lot).GetShownBounds())),
        .. lots.Select(lot => LotAt(lot).GetPlane()?.GetShownBounds()).OfType<Rect>().Select(GuideWorld.OnScreen),
        .. lots.Select(lot => LotAt(lot).GetBadgeScreenRect()),
    ]);

    private void ShowDrag(Vector2 from, Vector2 to)
    {
        Overlay.ShowFinger(UIFreshGuideMain.FingerDrag, Camera.WorldToScreen(from), Camera.WorldToScreen(to));
        Overlay.GetFinger().SetBaseScaleEnabled(false);
    }

    private void FocusOnLot(int lot)
    {
        Overlay.ShowSpotLightOnScreenRect(Lit(lot));
        Overlay.ShowFinger(UIFreshGuideMain.FingerTap, Camera.WorldToScreen(LotAt(lot).GetBoundCenter()), Vector2.Zero);
    }

    /// <param name="atLeast">The vehicles that the track must hold for the step to be done; 0 for any purchase.</param>
    private void TestPurchase(int atLeast)
    {
        if (atLeast > 0 && VehicleCount >= atLeast)
        {
            Complete();
            return;
        }

        if (Pointer.WentUp && Overlay.CheckIfMouseInLegalUIClickArea())
        {
            int before = VehicleCount;
            UIManager.Get<UICPosButtonsContainer>().DoRecommendBuy();
            if (VehicleCount > before && VehicleCount >= atLeast)
            {
                Complete();
                return;
            }
        }

        EndIfStuck(Board.GetAvailableLot() is null);
    }

    private void TestMerge((int From, int Onto, int Level) merge)
    {
        var dragged = Board.GetDraggingAuto();
        if (Pointer.WentDown && Board.CheckClickPosInLot(merge.From, Pointer.WorldPosition))
        {
            Board.DoMouseDown(bIgnoreUI: true);
        }
        else if (Pointer.WentDown)
        {
            // A press that the step does not take is answered at once: the finger shows its move again from the start.
            Overlay.ReplayFinger();
        }
        else if (Pointer.WentUp && dragged is not null && dragged.GetLot() == LotAt(merge.From))
        {
            dragged.FollowPointer();
            if (Board.CheckIfAutoOnLot(merge.Onto, dragged))
                Board.DoMouseUp(bIgnoreUI: true);
        }

        if (HasVehicle(merge.Onto, merge.Level))
        {
            Complete();
            return;
        }

        // A crate among them opens by itself in a moment.
        EndIfStuck(!HasVehicle(merge.From, merge.Level - 1) || !HasVehicle(merge.Onto, merge.Level - 1));
    }

    private void TestSendToTrack()
    {
        if (StartBelt.GetInstance().GetRunningPlanesNum() > 0)
        {
            CompleteStep();
            return;
        }

        if (Pointer.WentDown)
            Board.DoMouseDown(bIgnoreUI: true);
        else if (Pointer.WentUp && Board.GetDraggingAuto() is { } dragged)
        {
            dragged.FollowPointer();
            if (StartBelt.GetInstance().CheckIfPlaneOn(dragged.GetAbsolutePos(), out var segment)
                && segment == Main.ePosType.left)
            {
                Board.DoMouseUp(bIgnoreUI: true);
                if (StartBelt.GetInstance().GetRunningPlanesNum() > 0)
                {
                    Complete();
                    return;
                }
            }
        }

        EndIfStuck(!HasVehicle(0));
    }

    /// <summary>Waits, with the whole board in view, until the vehicle sent out reaches the top straight.</summary>
    private void TestFirstLap()
    {
        Overlay.SetBgMaskEnable(true);
        Overlay.HideBgMask();
        if (LotAt(0).GetPlane() is not { } runner)
        {
            EndIfStuck(true);
            return;
        }

        if (runner.GetPosType() == Main.ePosType.top)
            Complete();
        else if (runner.GetPlaneStatus() != Main.ePlaneStatus.running_on_airline)
            EndIfStuck(true);
    }

    private void TestOpenBox()
    {
        if (!m_bGiftLit)
        {
            // The board shows whole while the crate falls.
            if (LotAt(GiftLot).GetPlane() is { } falling && falling.IsBoxFalling())
            {
                Overlay.HideBgMask();
                return;
            }

            m_bGiftLit = true;
            FocusOnLot(GiftLot);
        }

        if (Pointer.WentDown && Board.CheckClickPosInLot(GiftLot, Pointer.WorldPosition))
            Board.DoMouseDown(bIgnoreUI: true);

        if (LotAt(GiftLot).GetPlane() is { } gift && gift.GetPlaneStatus() == Main.ePlaneStatus.idle)
        {
            Complete();
            return;
        }

        EndIfStuck(!HasVehicle(GiftLot));
    }

    private void TestRecall()
    {
        if (Pointer.WentUp)
            Board.DoMouseUp(bIgnoreUI: true);

        if (LotAt(0).GetPlane() is { } vehicle && vehicle.GetPlaneStatus() == Main.ePlaneStatus.idle)
        {
            Complete();
            return;
        }

        EndIfStuck(!HasVehicle(0));
    }
}
