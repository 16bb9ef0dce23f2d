/*
 * Shows which short-term boosts act on the current track. MainLoop empties m_dicCurBuff, lets
 * CollectFactors store the factors that have an effect, and then has ShowEntry show or hide the
 * entry of each boost type. It runs when a track is entered, the item list changes or a hero casts
 * a skill. No timer here repeats it, so a boost that runs out stays visible until one of these
 * events or an outside call.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Shop.Buffs;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Decorations;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The row of the current track's short-term boosts. It also switches the track's speed-up effect.</summary>
public sealed class UIBuffMain() : HudPart(UIManager.eUIId.buff_main)
{
    /// <summary>In the order of <see cref="Def.eBuffType"/>.</summary>
    private readonly UIBUff[] m_aryBuffList =
    [
        Entry("buffCoin", Tone.Orange, "Icon/coin"),
        Entry("buffSpeed", Tone.Blue, "Icon/speed"),
        Entry("buffDiscount", Tone.Green, "Icon/discount"),
    ];

    /// <summary>
    /// Holds just the boosts in effect, so a missing key means that the boost is off.
    /// </summary>
    private readonly OrderedDictionary<Def.eBuffType, float> m_dicCurBuff = [];

    public void MainLoop()
    {
        m_dicCurBuff.Clear();
        if (Map.GetCurDistrict() is { } track)
        {
            CollectFactors(track);
            TrackEffectManager.GetInstance()?.SetSpeedupTrackEffectVisible(m_dicCurBuff.ContainsKey(Def.eBuffType.speed));
        }
        else
        {
            // The dictionary is already empty at this point, so the loop below hides the entries,
            // while the speed-up effect keeps its last state.
            Log.Error("track == null");
        }

        foreach (var type in Enum.GetValues<Def.eBuffType>())
            ShowEntry(type);
    }

    public void Handle_EventOnEnterTrack(int nTrackId)
    {
        // Unlike MainLoop, this line needs a current track. The earnings are recalculated for the
        // present time before the row is drawn.
        Map.GetCurDistrict().CalculateDPS(Main.GetSystemTime());
        MainLoop();
    }

    public void Handle_DelegateOnItemListUpdate() => MainLoop();

    public void Handle_EventOnCastSkill(WorkerInfo worker) => MainLoop();

    protected override void Start()
    {
        Map.eventOnEnterTrack += Handle_EventOnEnterTrack;
        ItemSystem.GetInstance().eventOnItemListUpdate += Handle_DelegateOnItemListUpdate;
        AdministratorManager.GetInstance().eventOnCastSkill += Handle_EventOnCastSkill;
    }

    protected override Widget BuildLayout() => new Panel
    {
        new Row(Space.Small).With(m_aryBuffList).Docked(Anchor.Top, y: 306),
    };

    private static UIBUff Entry(string name, Tone tone, string icon)
    {
        var entry = new UIBUff(tone).Named(name).Inactive();
        entry.SetIcon(icon);
        return entry;
    }

    /// <summary>
    /// A factor of 1 changes nothing and is left out. Coins and speed count above 1, the discount
    /// below 1. Each pattern binds the value it has tested, so the getter is called once.
    /// </summary>
    private void CollectFactors(District track)
    {
        if (track.GetShortTermCoinPromote() is > 1 and var coin)
            m_dicCurBuff[Def.eBuffType.coin] = coin;
        if (track.GetShortTermSpeedPromote() is > 1 and var speed)
            m_dicCurBuff[Def.eBuffType.speed] = speed;
        if (track.GetShortTermDiscount() is < 1 and var discount)
            m_dicCurBuff[Def.eBuffType.off] = discount;
    }

    private void ShowEntry(Def.eBuffType type)
    {
        // The enum's number is the array index, so a new boost type needs an entry at the same
        // position, or this lookup runs past the end.
        var entry = m_aryBuffList[(int)type];
        entry.Active = m_dicCurBuff.TryGetValue(type, out float factor);
        if (entry.Active)
            entry.SetValue(type == Def.eBuffType.off ? $"-{factor:0%}" : $"x{factor:0.#}");
    }
}
