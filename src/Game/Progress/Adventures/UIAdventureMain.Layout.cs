/*
 * Builds the two panels of the adventure window, the list of offers and the journey. Both exist
 * from the start, and OpenSubPanel later switches between them, so code may update either one's
 * widgets while it is hidden. The texts and times that depend on the adventure are left blank here
 * and filled in by the refresh methods.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Progress.Adventures;

public sealed partial class UIAdventureMain
{
    private Widget _subpanelAdventureList = null!;
    private Widget _subpanelAdventuring = null!;
    private UIAdventureCounter[] m_aryAdventureCounters = null!;
    private UIAdventureCounter m_AdventuringCounter = null!;
    private KitButton _btnRefresh = null!;
    private AdventureScene _skeletonGraphicFj = null!;
    private UIProgressBar _pbJourney = null!;
    private Label _txtJourney = null!;

    protected override Widget BuildLayout() => new FullScreenFrame(Configures.GetInfo(AdventureTexts.Title), CloseAdventureMain)
    {
        (_subpanelAdventureList = BuildList()),
        (_subpanelAdventuring = BuildJourney()),
    };

    private static Label Hint(string text = "") => new Label(TextStyles.OnNight, text).Wrapped().Sized(ListRow.InnerWidth, 96);

    private Column BuildList()
    {
        // A card's place in this array is its slot, the key under which its offer is looked up, so
        // the order must not change.
        m_aryAdventureCounters =
        [
            .. Enumerable.Range(0, DataManager.ADVENTURE_NUM)
                .Select(slot => new UIAdventureCounter(this, slot).Named($"adventure{slot}")),
        ];
        return new Column(Space.Medium)
        {
            Hint(Configures.GetInfo(AdventureTexts.ChooseHint)),
            new Column(Space.Small).With(m_aryAdventureCounters),
            (_btnRefresh = new KitButton(ButtonStyle.Navigate, OnClickButton_RefreshAdventureList, icon: "Adventure/refresh")
                .Named("btnRefreshAdventures")),
        }.Anchored(Anchor.Center);
    }

    private Column BuildJourney() => new Column(Space.Medium)
    {
        (_txtJourney = Hint()),
        (_skeletonGraphicFj = new AdventureScene()),
        (_pbJourney = new UIProgressBar(Tone.Teal, ListRow.StandardWidth, 52)),
        (m_AdventuringCounter = new UIAdventureCounter(this, AdventureInfo.NoSlot)),
    }.Anchored(Anchor.Center);
}
