/*
 * Shows a number that can be set outright or run up over time. For a run, SetDestNum comes first,
 * then BeginIncNum works out the speed, and Update adds to the number each frame until it meets
 * the destination and the counter gives a short pulse.
 */
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;

namespace OrbitHaulers.Game.Heroes.Fragments;

/// <summary>Shows the fragments of one colour, and can count up to a new number.</summary>
public sealed class UIFragmentCounter : CounterPill
{
    /// <summary>
    /// In fragments per second. A gain of 2 in 0.2 seconds would run at 10, so it is raised to 20
    /// and takes 0.1 seconds; a gain of 10 runs at 50.
    /// </summary>
    private const float SlowestCount = 20;

    private readonly BaseScale _basescale = new() { m_fMaxScale = 1.2f, m_fScaleTime = 0.08f, m_fWaitTime = 0.04f };

    private int m_nNum;
    private int m_nDestNum;
    private float m_fIncNumSpeed;
    /// <summary>
    /// Keeps the fraction between frames: at 20 a second, a frame of 0.016 seconds adds just 0.32,
    /// which a whole number would lose.
    /// </summary>
    private float m_fCurNum;
    private bool m_bIncNum;

    public UIFragmentCounter(HeroColor color, float width) : base(UIHeroFragmentNum.IconOf(color), width)
    {
        Color = color;
        Add(_basescale);
    }

    public HeroColor Color { get; }

    public int GetNum() => m_nNum;

    public void SetNum(int nNum) => (m_nNum, Text) = (nNum, $"{nNum}");

    public void IncNum() => SetNum(m_nNum + 1);

    public Image GetIcon() => Icon;

    public void SetDestNum(int nDestNum) => m_nDestNum = nDestNum;

    public void BeginIncNum(float fIncTime)
    {
        m_fIncNumSpeed = MathF.Max((m_nDestNum - m_nNum) / fIncTime, SlowestCount);
        m_fCurNum = m_nNum;
        m_bIncNum = true;
    }

    public void EndIncNum()
    {
        BeginScale();
        m_bIncNum = false;
    }

    public void BeginScale() => _basescale.BeginScale();

    protected override void Update() => IncNumLoop();

    protected override void OnDisable() => m_bIncNum = false;

    private void IncNumLoop()
    {
        if (!m_bIncNum)
            return;

        m_fCurNum += m_fIncNumSpeed * Time.DeltaTime;
        // The cap stops a long frame from overshooting, so the equality test below is sure to end
        // the run.
        SetNum(Math.Min((int)m_fCurNum, m_nDestNum));
        if (m_nNum == m_nDestNum)
            EndIncNum();
    }
}
