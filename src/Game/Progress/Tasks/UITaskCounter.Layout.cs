/*
 * Builds the fixed parts of a task card: a picture, a column with description and progress, and a
 * column with the reward and its buttons. BuildLayout runs once, from the constructor, and leaves
 * the widgets in fields. SetInfo and ShowTask then fill those same widgets for whichever task the
 * card shows.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Progress.Tasks;

public sealed partial class UITaskCounter
{
    private const int CollectText = 10075;

    private const float PictureSide = 220;
    private const float ButtonWidth = 270;
    private const float ButtonHeight = 108;
    /// <summary>
    /// What the row has left after the picture, the buttons and the two gaps between the three
    /// parts, so a change to either width resizes the text.
    /// </summary>
    private const float TextWidth = InnerWidth - PictureSide - ButtonWidth - 2 * Space.Medium;

    private Well _wellPicture = null!;
    private Image _imgPicture = null!;
    private Label _txtDesc = null!;
    private UIProgressBar _progressbar = null!;
    private IconLabel _txtRewardNum = null!;
    private KitButton _btnCollect = null!;
    private KitButton _btnWatchAdsCollect = null!;

    /// <summary>
    /// Tasks without a colour of their own fall back to orange.
    /// </summary>
    private static Tone ToneOf(int taskId) => (Def.eTaskId)taskId switch
    {
        Def.eTaskId.merge_auto => Tone.Blue,
        Def.eTaskId.watch_ads => Tone.Pink,
        Def.eTaskId.finish_adventure => Tone.Teal,
        _ => Tone.Orange,
    };

    private void BuildLayout()
    {
        string collect = Configures.GetInfo(CollectText);
        // The blue tone is just a start; ShowTask replaces it for each task.
        Add(_wellPicture = new Well(Tone.Blue, PictureSide) { (_imgPicture = new Image().Sized(PictureSide)) });
        Add(new Column(Space.Medium)
        {
            (_txtDesc = new Label(TextStyles.Heading).Wrapped().Wide(TextWidth)),
            (_progressbar = new UIProgressBar(Tone.Green, TextWidth, 56)),
        });
        // Both buttons share this column and the same size. SetInfo activates one of them at a
        // time, so the swap leaves the column's width alone.
        Add(new Column(Space.Small)
        {
            new Inset { (_txtRewardNum = new IconLabel(null, TextStyles.Name)) }.Wide(ButtonWidth - Space.Small),
            (_btnCollect = new KitButton(ButtonStyle.Cash, OnClickButton_CollectReward, collect)
                .Compact(ButtonWidth, ButtonHeight).Named("btnCollect")),
            (_btnWatchAdsCollect = new VideoButton(OnClickButton_WatchAdsCollect, collect)
                .Compact(ButtonWidth, ButtonHeight).Named("btnWatchAdsCollect")),
        });
    }
}
