/*
 * Lays out the daily task window with a banner at the top, the list of cards under it, and an
 * all-done group in the free area. BuildLayout hands two widgets to the rest of the class: the
 * column that receives the cards and the group that UpdateTaskList shows or hides. Both must be
 * assigned before the first update of the list.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Progress.Tasks;

public sealed partial class UITaskMain
{
    private const int TitleText = 10074;
    private const int GreetingText = 35524;
    private const int HintText = 35525;
    private const int AllDoneText = 35526;
    private const int ComeBackText = 35527;

    private const float Margin = 18;
    private const float BannerHeight = 440;
    private const float GreetingWidth = 580;

    private Column _svContent = null!;
    private Widget _groupAllDone = null!;

    protected override Widget BuildLayout()
    {
        var list = new ListFrame();
        // Cards are parented to the list's inner column and not to the frame, so that they scroll.
        _svContent = list.Rows;
        // The list's top inset is 440 + 2 * 18 = 476: the banner plus a margin above and below it.
        // The all-done group is offset from the centre by half the banner's height, 220, to allow
        // for the space the banner takes.
        return new FullScreenFrame(Configures.GetInfo(TitleText), OnClickButton_Close)
        {
            BuildBanner().Sized(Screen.Width - 2 * Margin, BannerHeight).Docked(Anchor.Top, y: Margin),
            list.Fill(new Insets(Margin, BannerHeight + 2 * Margin, Margin, Margin)),
            (_groupAllDone = BuildAllDone().Anchored(Anchor.Center, y: -BannerHeight / 2)),
        };
    }

    private static Image BuildBanner() => new("Task/banner")
    {
        new Column(Space.Medium)
        {
            new Label(TextStyles.Amount.In(Palette.Reward), Configures.GetInfo(GreetingText)).Wrapped().Wide(GreetingWidth),
            new Label(TextStyles.OnNight, Configures.GetInfo(HintText)).Wrapped().Wide(GreetingWidth),
        }.Docked(Anchor.Right, Space.Large),
    };

    private static Column BuildAllDone() => new(Space.Medium)
    {
        new Widget { new Rays(640), new Image("Task/all_done") }.Sized(480),
        new Label(TextStyles.Title, Configures.GetInfo(AllDoneText)).AtMost(ListRow.InnerWidth),
        new Label(TextStyles.OnNight, Configures.GetInfo(ComeBackText)).Wrapped().Wide(ListRow.InnerWidth),
    };
}
