/*
 * Owns the player's heroes and fragment counts, and keeps an index from track to activated hero.
 * The index is not saved: InitWithJson rebuilds it from the track id that each hero carries.
 * SetHeroTrackId updates index and hero together, so calling a hero's own SetTrackId directly
 * would leave the index stale. The list is sorted when a hero is generated and after loading.
 */
using OrbitHaulers.Game.Core.Tables.Records.Heroes;

namespace OrbitHaulers.Game.Core.Saving.Records.Heroes;

/// <summary>The player's heroes, which of them is activated on which track, and the fragments that level them.</summary>
public sealed class HumanResourceInfo : ModelInfoBase
{
    private readonly List<HeroInfo> m_lstHeroes = [];
    /// <summary>
    /// Holds track ids above 0 only, so a lookup for an idle hero's track 0 gives null.
    /// </summary>
    private readonly OrderedDictionary<int, HeroInfo> m_dicActivatedHeroes = [];
    private readonly OrderedDictionary<HeroColor, int> m_dicFragments = [];

    public event EventHandler<EventData>? AddHeroEvent;
    public event EventHandler<EventData>? RemoveHeroEvent;
    public event EventHandler<EventData>? FragmentUpdateEvent;

    /// <summary>Best first, as of the last hero that joined: levelling or moving a hero does not shuffle the list.</summary>
    public IReadOnlyList<HeroInfo> GetHeroes() => m_lstHeroes;

    public HeroInfo? GetHeroWithTrackId(int trackId) => m_dicActivatedHeroes.GetValueOrDefault(trackId);

    /// <summary>
    /// The live index, not a copy: it follows later activations.
    /// </summary>
    public IReadOnlyDictionary<int, HeroInfo> GetActivatedHeroLst() => m_dicActivatedHeroes;

    public IReadOnlyDictionary<HeroColor, int> GetFragments() => m_dicFragments;

    public int GetFragmentCount(HeroColor color) => m_dicFragments.GetValueOrDefault(color);

    /// <summary>
    /// Takes the new total, not a difference. The event is raised even for an equal value and names
    /// no colour, so listeners read the counts again.
    /// </summary>
    public void SetFragmentCount(HeroColor color, int newVal)
    {
        m_dicFragments[color] = newVal;
        FragmentUpdateEvent?.Invoke(this, new EventData(null));
    }

    public HeroInfo GenerateHero(HeroCfg cfg, int buffId, float buffPara, int lv)
    {
        var hero = HeroInfo.CreateWithConfigure(cfg, buffId, buffPara);
        // The level is set before the hero joins, because the sort below ranks by it.
        hero.SetLv(lv);
        m_lstHeroes.Add(hero);
        SortHeroList();
        AddHeroEvent?.Invoke(this, new EventData(hero));
        return hero;
    }

    /// <summary>The caller takes the hero off its track first.</summary>
    public void RemoveHero(HeroInfo hero)
    {
        if (m_lstHeroes.Remove(hero))
            RemoveHeroEvent?.Invoke(this, new EventData(hero));
    }

    /// <summary>Track 0 deactivates the hero. The caller first deactivates whoever holds the new track.</summary>
    public void SetHeroTrackId(HeroInfo hero, int trackId)
    {
        // The hero's old track id is still needed here, so SetTrackId comes last. The comparison
        // leaves an entry alone that belongs to another hero. Moving from track 2 to 5 removes
        // entry 2, writes entry 5, and then tells the hero, whose listeners find the index already
        // up to date.
        if (GetHeroWithTrackId(hero.GetTrackId()) == hero)
            m_dicActivatedHeroes.Remove(hero.GetTrackId());
        if (trackId > 0)
            m_dicActivatedHeroes[trackId] = hero;
        hero.SetTrackId(trackId);
    }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        // Appends to the list, so loading expects a fresh instance. OfType drops the nulls that
        // CreateWithJson returns for unknown kinds.
        m_lstHeroes.AddRange(saved.List(HRInfoDataKey.HEROES, HeroInfo.CreateWithJson).OfType<HeroInfo>());
        foreach (var (color, count) in saved.Map(HRInfoDataKey.FRAGMENT, value => value.AsInt()))
            m_dicFragments[(HeroColor)color] = count;
        foreach (var hero in m_lstHeroes.Where(hero => hero.GetTrackId() > 0))
            m_dicActivatedHeroes[hero.GetTrackId()] = hero;
        SortHeroList();
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [HRInfoDataKey.HEROES] = ToJson(m_lstHeroes),
        [HRInfoDataKey.FRAGMENT] = ToJson(m_dicFragments),
    };

    /// <summary>
    /// Comparing b with a puts the highest value first.
    /// </summary>
    private void SortHeroList() => m_lstHeroes.StableSort((a, b) => b.GetOrderValue().CompareTo(a.GetOrderValue()));

    public sealed class EventData(HeroInfo? hero) : EventArgs
    {
        public readonly HeroInfo? hero = hero;
    }
}

public static class HRInfoDataKey
{
    public const string HEROES = "hero";
    public const string FRAGMENT = "frag";
}
