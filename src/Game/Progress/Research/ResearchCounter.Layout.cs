/*
 * Builds the research card: a picture well on one side and, beside it, a separate details group
 * for each stage, from locked through waiting to finished. The constructor creates these groups
 * and binds their buttons, but sets no stage, so prices, times and visibility have to be supplied
 * afterwards. The groups for the three operable stages have no title of their own and rely on the
 * shared one.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Progress.Research;

public sealed partial class ResearchCounter
{
    private const int TitleText = 10090;
    private const int TimeTitleText = 10091;
    private const int LockTitleText = 10092;
    private const int TipText = 11023;
    private const int LockDescText = 11024;
    private const int BrewingFrames = 8;
    private const int EurekaFrames = 10;
    /// <summary>
    /// Two buttons of this width and the gap between them add up to DetailsWidth.
    /// </summary>
    private const float HalfWidth = (DetailsWidth - Space.Small) / 2;
    private const float BelowTitle = 84;

    /// <summary>By <see cref="EnergyLockStatus"/>.</summary>
    private static readonly (string Icon, Tone Well)[] m_aryStatusIcon =
    [
        ("Research/locked", Tone.Grey),
        ("Research/ready", Tone.Navy),
        ("Research/brewing_1", Tone.Navy),
        ("Research/found", Tone.Purple),
        ("Research/done", Tone.Purple),
    ];

    /// <summary>
    /// At 0.1 s a frame, the 8 brewing frames last 0.8 s.
    /// </summary>
    private readonly CFrameAnimationEffect _frameaniUnocking = new() { m_fFrameInterval = 0.1f };
    /// <summary>
    /// The 10 frames last 0.5 s, and the last one stays in view because hiding at the end is
    /// switched off.
    /// </summary>
    private readonly CFrameAnimationEffect _frameaniCompleteAnimation =
        new() { m_fFrameInterval = 0.05f, m_bHideWhenEnd = false };
    private readonly Panel _groupCompleteAnimation;
    private readonly Image _imgMainBg;
    private readonly Well _groupLeft;
    private readonly Image _imgTitle;
    private readonly Image _imgBrewing;
    private readonly Widget _containerCanOperateCommonBg;
    private readonly Widget _containerCanNotOperate;
    private readonly Widget _containerBeforePreUnlock;
    private readonly Widget _containerAfterPreUnlock;
    private readonly Widget _containerUnlocked;
    private readonly IconLabel _txtUnlockTotalTime;
    private readonly IconLabel _txtLeftTime;
    private readonly UIProgressBar _progress;
    private readonly PriceButton _btnBeginUnlocking;
    private readonly VideoButton _btnWatchAds;
    private readonly KitButton _btnWatchAds_ColdDown;
    private readonly PriceButton _btnUseCash;
    private readonly KitButton _btnFinallyCompleted;

    /// <summary>
    /// The widget fields are readonly, so they have to be assigned in this body; moving parts of it
    /// into a helper method would not compile.
    /// </summary>
    public ResearchCounter()
    {
        _bIsResearch = true;
        Add(_imgMainBg = new Image().Fill());
        Add(_groupLeft = NewWell().With(_imgTitle = new Image(), _imgBrewing = Animated(_frameaniUnocking)));
        // The title stands apart from the stage groups below, which leave the top 84 units free
        // for it. The locked group brings a different title, so the two should not be shown
        // together.
        Add(_containerCanOperateCommonBg = NewDetails(NewTitle(Configures.GetInfo(TitleText))));
        Add(_containerCanNotOperate = NewDetails(NewTitle(Configures.GetInfo(LockTitleText)), Note(LockDescText, 200)));
        Add(_containerBeforePreUnlock = NewDetails(
            new Inset
            {
                new Label(TextStyles.Secondary, Configures.GetInfo(TimeTitleText)).AtMost(250),
                (_txtUnlockTotalTime = new IconLabel("Icon/clock", TextStyles.Heading)),
            }.Sized(DetailsWidth, 104).Docked(Anchor.Top, y: BelowTitle),
            _btnBeginUnlocking = AsAction(new PriceButton(ButtonStyle.Coin, OnClickButton_BeginUnlock))
                .Guided("btnBeginResearch")));
        Add(_containerAfterPreUnlock = NewDetails(
            _txtLeftTime = new IconLabel("Icon/clock", TextStyles.Heading).Docked(Anchor.TopLeft, y: BelowTitle),
            _progress = new UIProgressBar(Tone.Pink, DetailsWidth, 44).Docked(Anchor.Top, y: 150),
            _btnWatchAds = AsAction(new VideoButton(AskForVideo, ""), HalfWidth, Anchor.BottomLeft),
            _btnWatchAds_ColdDown =
                AsAction(new KitButton(ButtonStyle.Disabled, AskForVideo, icon: "Icon/video"), HalfWidth, Anchor.BottomLeft),
            _btnUseCash = AsAction(
                new PriceButton(ButtonStyle.Cash, OnClickButton_UseCashToDirectlyUnlock), HalfWidth, Anchor.BottomRight)));
        Add(_containerUnlocked = NewDetails(
            Note(TipText, 116),
            _btnFinallyCompleted =
                AsAction(new KitButton(ButtonStyle.Featured, OnClickButton_Complete, Configures.GetInfo(CommonTexts.Ok)))));
        Add(_groupCompleteAnimation = [new Rays(RowHeight), Animated(_frameaniCompleteAnimation)]);

        // Adapts the handler, which takes an argument, to the parameterless callback of the
        // buttons, and always asks for the video to be played.
        void AskForVideo() => OnClickButton_WatchAdsToReduceTime(bSkipAds: false);
    }

    /// <summary>
    /// Makes one new image both the animation's target and its host: it is stored in _imgMain, then
    /// the animation is attached to it and the image is returned for placing.
    /// </summary>
    private static Image Animated(CFrameAnimationEffect animation) => (animation._imgMain = new Image()).With(animation);

    /// <summary>
    /// Wraps the text to the details width and starts it a little above BelowTitle, closer to the
    /// title than the other contents.
    /// </summary>
    private static Label Note(int textId, float height) =>
        new Label(TextStyles.Body.In(Palette.Secondary), Configures.GetInfo(textId))
            .Wrapped().Aligned(TextAlign.Left).Sized(DetailsWidth, height).Docked(Anchor.Top, y: BelowTitle - Space.Small);
}
