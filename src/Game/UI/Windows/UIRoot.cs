/*
 * Holds what lies around the ordinary windows: the flying coins, a line of debug text and the
 * warning about failed saves. The constructor adds the first two and Start adds the warning and
 * subscribes to the debug text. Update polls GameDataController for the current failure, changes
 * the warning when it differs from the one shown, and calls PlaceWarning at intervals while the
 * warning is up. PlayCoinFlyAnimation works apart from this, whenever it is called.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Windows;

/// <summary>
/// The screen layer. Its container is the parent of every ordinary window. Above them all, while the saves fail, a warning says
/// why.
/// </summary>
public sealed partial class UIRoot : UIBase
{
    private const int CoinsPerFlight = 30;

    /// <summary>
    /// Update indexes this directly, so a failure that can be reported needs an entry here, or the
    /// look-up throws.
    /// </summary>
    private static readonly Dictionary<SaveFailure, int> CannotSaveTexts = new()
    {
        [SaveFailure.DiskFull] = 38303,
        [SaveFailure.InTheWay] = 38304,
        [SaveFailure.NotAllowed] = 38305,
        [SaveFailure.PathTooLong] = 38312,
        [SaveFailure.Refused] = 38306,
    };
    private const float m_fSession0Time = 0.3f;
    private const float m_fSession1Time = 0.5f;

    private readonly Label _txtDebugInfo;
    private readonly Panel _containerFlyingCoins = new("FlyingCoins");
    private readonly Tag _tagCannotSave = new Tag(Tone.Red).Named("tagCannotSave").Docked(Anchor.Top, y: WarningTop).Inactive();
    private SaveFailure? _shownFailure;
    private int _framesToPlaceCheck;

    public UIRoot()
    {
        Name = "UI(Activity)";
        Add(new WidgetLayer(LayerSpace.Screen));
        Add(_containerFlyingCoins);
        Add(_txtDebugInfo = new Label(TextStyles.Tag).AtMost(Screen.Width - 2 * Space.Medium).Docked(Anchor.Top, y: 310));
    }

    public void SetDebugInfo(string szInfo) => _txtDebugInfo.Text = szInfo;

    /// <summary>Heads the one-second refresh; the root itself shows nothing that changes with time.</summary>
    public void MainLoop() { }

    public void AddFlyCoin(UIFlyingCoin fly_coin) => _containerFlyingCoins.Add(fly_coin);

    /// <summary>Coins scatter from the start over the rectangle between the two corners, and then fly to the end.</summary>
    public void PlayCoinFlyAnimation(Vector2 posStart, Vector2 posEnd, Vector2 posLeft, Vector2 posRight)
    {
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.coin_begin_fly);
        var (resources, random) = (ResourceManager.GetInstance(), Runtime.Random);
        var sprite = resources.GetCoinSpriteByPlanetId(Models.GetInstance().GetUserInfo().GetCurPlanetId());
        for (int i = 0; i < CoinsPerFlight; i++)
        {
            var coin = resources.NewFlyingCoin();
            AddFlyCoin(coin);
            coin.SetSpr(sprite);
            coin.SetPos(posStart);
            // Each coin draws its own point and its own two times, 0.3 to 0.6 for the way out and
            // 0.5 to 1 for the way to the end, so that the coins do not move as one.
            var via = new Vector2(random.Between(posLeft.X, posRight.X), random.Between(posLeft.Y, posRight.Y));
            coin.BeginFly(via, m_fSession0Time * random.Between(1, 2), posEnd, m_fSession1Time * random.Between(1, 2));
        }
    }

    protected override Widget BuildLayout() => new Panel("Windows") { new UIMsgBox() };

    protected override void Start()
    {
        NotificationCenter.GetInstance().eventOnDebugInfo += SetDebugInfo;
        // Added after the coins and the debug text, since later children lie above earlier ones.
        Add(_tagCannotSave);
    }

    protected override void Update()
    {
        var failure = GameDataController.GetInstance().Failure;
        if (failure != _shownFailure)
        {
            _shownFailure = failure;
            _tagCannotSave.Active = failure is not null;
            if (failure is { } reason)
                _tagCannotSave.Text = Configures.GetInfo(CannotSaveTexts[reason]);
            // At 0 the countdown below falls to -1 at once, so a new text, whose size may differ,
            // is placed in the same frame.
            _framesToPlaceCheck = 0;
        }

        // Counts down only while the warning is active. From 2 it reaches 0 on the second frame,
        // so the place is checked every other frame.
        if (_tagCannotSave.Active && --_framesToPlaceCheck <= 0)
        {
            _framesToPlaceCheck = PlaceCheckFrames;
            PlaceWarning();
        }
    }
}
