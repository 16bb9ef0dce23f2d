/*
 * Decides what a mouse press or release on a lot does to the vehicles involved. Main finds the lot
 * and calls ProcessMouseDown or ProcessMouseUp. A release with a vehicle in hand goes to Receive,
 * which parks, returns, swaps or merges it; a release with an empty hand calls the lot's own
 * vehicle back from the track.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.Lots;

public sealed partial class Lot
{
    private const int GoToResearchText = 10123;
    private const int ResearchNeededText = 11026;

    /// <summary>Whether two vehicles of this one's level must swap instead. A research lock also tells the player why.</summary>
    public static bool SameLevelButCanNotMerge(Plane plane)
    {
        if (plane.IsMaxLevel())
            return true;

        // The shop opens at the level a merge would have made: for two vehicles of level 7, it
        // scrolls to 8.
        int level = plane.GetLevel();
        if (!ResearchManager.GetInstance().CheckIfEnergyNotUnlock(level))
            return false;

        UICommonConfirm.GetInstance().OpenBox(
            Configures.GetInfo(GoToResearchText), Configures.GetInfo(ResearchNeededText), () => OpenShopAt(level + 1));
        return true;
    }

    public void ProcessMouseDown() => m_Plane?.OnMouseDown();

    public void ProcessMouseUp()
    {
        if (Main.GetInstance().GetDraggingAuto() is { } dragged)
            Receive(dragged);
        else if (m_Plane?.GetPlaneStatus() == Main.ePlaneStatus.running_on_airline)
            CallBack(m_Plane);
    }

    private static void OpenShopAt(int level)
    {
        var shop = UIManager.Get<UITanGeCheMain>();
        shop.OpenTanGeCheMain(-1);
        shop.SetScrollPosition(level);
    }

    private void Receive(Plane dragged)
    {
        // Read before any binding changes, because SetPlane on this lot gives the vehicle a new
        // lot.
        var home = dragged.GetLot();
        if (m_Plane is null)
        {
            home.SetPlane(null);
            SetPlane(dragged, bSetPos: false);
            dragged.BeginRunToLot(this);
        }
        else if (m_Plane.GetPlaneStatus() != Main.ePlaneStatus.idle)
        {
            // The lot's vehicle is away or busy, so the dragged one returns. A vehicle let go over
            // its own lot also ends here while its status is not idle.
            dragged.BeginRunToLot(home);
        }
        else if (m_Plane.GetLevel() != dragged.GetLevel() || SameLevelButCanNotMerge(dragged))
        {
            // SameLevelButCanNotMerge can open a box, so it stands second in the condition and is
            // asked about equal levels only.
            dragged.SwapLot(m_Plane);
            AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.exchange_auto);
        }
        else
        {
            // The home lot is freed, and the resting vehicle takes in the dragged one and stays
            // bound here.
            home.SetPlane(null);
            m_Plane.Merge(dragged);
        }
    }

    private void CallBack(Plane runner)
    {
        runner.Rotate(0);
        // Keeps the world position, so that the drive home starts where the vehicle is seen on the
        // track.
        runner.SetParent(this, keepWorldPosition: true);
        runner.BeginRunToLot(this);
        runner.EndRunOnAirline();
    }
}
