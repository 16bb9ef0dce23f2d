/*
 * Rolls a displayed amount of coins towards the account's balance. A coin change on the shown
 * planet sets a speed, Update applies it each frame, and EndCount snaps the amount to CurCoins and
 * clears the speed. Entering a planet swaps the icon and the id that filters coin changes, while
 * entering a track ends any count at once. The widgets must be built before Start subscribes the
 * handlers that write to them.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Payout;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The income panel: the planet's coins, counting towards the balance, and the track's coins per second.</summary>
public sealed partial class UIDpsMain() : HudPart(UIManager.eUIId.dps_panel)
{
    private const float m_fCoinChangeTime = 0.5f;

    /// <summary>A count rewrites its label at every third frame: as smooth to the eye, for a third of the garbage.</summary>
    private const int FramesPerWrite = 3;

    /// <summary>
    /// Stays -1 until a planet has been shown, so coin changes for real planets are ignored before
    /// then.
    /// </summary>
    private int m_nPlanetId = -1;
    private double m_dCurCoin;
    /// <summary>
    /// Coins per second. The sign gives the direction of the count, and 0 means that none is
    /// running.
    /// </summary>
    private double m_dCoinChangeSpeed;
    private bool m_bSpecialScale;
    /// <summary>
    /// Runs on from one count to the next, so the first write of a count comes on its first, second
    /// or third frame.
    /// </summary>
    private int _countedFrames;

    /// <summary>Where flying coins land.</summary>
    public Image GetCentralCoin() => _imgCoinIcon;

    public void MainLoop()
    {
        if (CurPlanetId != m_nPlanetId)
            ShowCoinOf(CurPlanetId);
    }

    public void SetCoinSpecialScale(bool bSpecial)
    {
        // OnLapPaid reads this flag and starts no pulse while it is set. The scale goes back to
        // one below because a pulse switched off halfway would otherwise leave the number
        // enlarged.
        m_bSpecialScale = bSpecial;
        _basescaleCoinText.Enabled = !bSpecial;
        _txtCurTotalCoin.Scale = Vector2.One;
    }

    public void BeginCoinSpecialScale()
    {
        SetCoinSpecialScale(true);
        _basescaleTotal.BeginScale();
        _imgCoinIcon.Active = false;
    }

    public void EndCoinSpecialScale()
    {
        SetCoinSpecialScale(false);
        _imgCoinIcon.Active = true;
    }

    protected override void Start()
    {
        Map.eventOnEnterPlanet += ShowCoinOf;
        Map.eventOnEnterTrack += _ => EndCount();
        Map.eventOnDpsChanged += ShowDps;
        AccountSystem.GetInstance().eventOnCoinChanged += OnCoinChanged;
        UIManager.GetInstance().eventOnFlyingCoinEnd += () => _basescaleTotal.BeginScale(bDoNotReBegin: true);
        MoneyTrigger.GetInstance().eventOnTriggerMoney += OnLapPaid;
        _basescaleTotal.eventScaleEnd += _ => MoneyTrigger.GetInstance().TriggerSpecailScale();
        ShowDps(0);
    }

    protected override void Update()
    {
        if (m_dCoinChangeSpeed == 0)
            return;

        m_dCurCoin += m_dCoinChangeSpeed * Time.DeltaTime;
        // The test turns with the direction, since a falling count ends from above. It compares
        // with the live balance, and EndCount removes whatever the last step overshot.
        if (m_dCoinChangeSpeed > 0 ? m_dCurCoin >= CurCoins : m_dCurCoin <= CurCoins)
            EndCount();
        else if (++_countedFrames % FramesPerWrite == 0)
            ShowBalance();
    }

    private void ShowCoinOf(int nPlanetId)
    {
        m_nPlanetId = nPlanetId;
        _imgCoinIcon.Sprite = ResourceManager.GetInstance().GetCoinSpriteByPlanetId(nPlanetId, bSpecial: true);
    }

    private void ShowDps(double dDps) => _txtDPS.Text = ZandrelMath.GetFormatMoney(dDps) + " /s";

    private void ShowBalance() => _txtCurTotalCoin.Text = ZandrelMath.GetFormatMoney(m_dCurCoin);

    private void EndCount()
    {
        (m_dCurCoin, m_dCoinChangeSpeed) = (CurCoins, 0);
        ShowBalance();
    }

    private void OnCoinChanged(int nPlanetId, double dCoins)
    {
        // Starts from the displayed amount, so a change in the middle of a count bends it without
        // a jump. With 100 shown and a new balance of 150, the speed is 50 / 0.5 = 100 coins per
        // second.
        if (nPlanetId == m_nPlanetId)
            m_dCoinChangeSpeed = (dCoins - m_dCurCoin) / m_fCoinChangeTime;
    }

    private void OnLapPaid()
    {
        if (!m_bSpecialScale)
            _basescaleCoinText.BeginScale();
    }
}
