/*
 * Builds the page's full-screen frame: a title, a cash counter in the header, and the scroll list
 * that receives the sections.
 */
namespace OrbitHaulers.Game.Shop.CashPage;

public sealed partial class UIRechargeMain
{
    private const int TitleText = 37750;

    /// <summary>
    /// Null until BuildLayout has run.
    /// </summary>
    private ListFrame _objGroupScrollView = null!;

    protected override Widget BuildLayout()
    {
        var frame = new FullScreenFrame(out var title, CloseMain) { (_objGroupScrollView = new ListFrame().Fill(18)) };
        title.AtMost(580).Text = Configures.GetInfo(TitleText);
        frame.Header.Add(new MoneyCounter(DataManager.eCostType.cash, 272).Docked(Anchor.Right));
        return frame;
    }
}
