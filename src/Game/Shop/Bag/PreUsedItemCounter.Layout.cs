/*
 * Builds the row of one running boost: its picture, its name and description, and its status. The
 * status box holds both the time with its bar and the endless mark, and UpdateTxtDuration shows
 * one and hides the other. SetItemCfg must be called before that method, as the bar divides by the
 * config's effect time.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Bag;

public sealed partial class PreUsedItemCounter
{
    private const float RowHeight = 208;
    private const float WellSide = 140;
    private const float TextWidth = 464;
    private const float StatusWidth = 300;

    private readonly Label _txtName;
    private readonly Label _txtDesc;
    private readonly Label _txtDuration;
    private readonly Label _txtForever;
    private readonly Widget _containerStatus;
    private readonly UIProgressBar _progressBar;

    /// <summary>
    /// The widgets are assigned to their fields while the tree is being built; the fields are
    /// readonly, so this has to happen inside the constructor.
    /// </summary>
    public PreUsedItemCounter()
    {
        Size = new Vector2(ListRow.StandardWidth, RowHeight);
        Add(new ListRow
        {
            new Well(Tone.Green, WellSide) { (_imgAvatar = new Image().Sized(WellSide - Space.Small)) },
            new Column
            {
                (_txtName = new Label(TextStyles.Heading).Aligned(TextAlign.Left).Wide(TextWidth)),
                (_txtDesc = new Label(TextStyles.Secondary).Wrapped().Aligned(TextAlign.Left).Wide(TextWidth)),
            },
            new Widget
            {
                (_containerStatus = new Column(Space.Small)
                {
                    (_txtDuration = new Label(TextStyles.Heading.In(Palette.GainOnCream)).AtMost(StatusWidth)),
                    (_progressBar = new UIProgressBar(Tone.Green, StatusWidth, 32)),
                }),
                (_txtForever = new Label(TextStyles.Endless, ForeverMark)),
            }.Sized(StatusWidth, WellSide),
        });
    }
}
