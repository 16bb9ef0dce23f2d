/*
 * Draws the featured hero and keeps its buttons in step. UpdateCPosCounterInfo is the full redraw:
 * it picks the hero, puts it in m_CPosShowingCounter, sets the buttons and texts and ends with
 * SkillLoop. SkillLoop handles the part that changes with time, namely the bar and the cast and
 * reset buttons, and takes its hero from the counter, so it can be repeated without a full redraw.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Roster;
using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Lineup;

/// <summary>The featured hero: the selected one, or else the one who works on the current track.</summary>
public sealed partial class UIHeroMain
{
    private const int DurationText = 10001;
    private const int CooldownText = 10017;
    private const int CastingText = 10025;
    private const int PurpleText = 10047;
    private const int OrangeText = 10048;
    private const int RedText = 10049;
    private const int ActivateText = 10147;
    private const int BlueText = 10154;
    private const int ActivatedText = 10155;
    private const int ChooseHeroText = 36850;

    private static readonly Color m_colorActivated = Palette.Done;

    private static HeroInfo? TrackHero => Roster.GetHeroWithTrackId(CurTrackId);

    /// <summary>
    /// The selection wins; with none, the hero on the current track is used, and the result is null
    /// when that is missing too.
    /// </summary>
    private HeroInfo? FeaturedHero => m_CurSelectedHeroInfo ?? TrackHero;

    public static string GetQualityByColor(HeroColor color) => color switch
    {
        HeroColor.Blue => $"<Color=#2681DC>{Configures.GetInfo(BlueText)}</Color>",
        HeroColor.Purple => $"<Color=#ff70f0>{Configures.GetInfo(PurpleText)}</Color>",
        HeroColor.Orange => $"<Color=#FD9538>{Configures.GetInfo(OrangeText)}</Color>",
        HeroColor.Red => $"<Color=#EF3E40>{Configures.GetInfo(RedText)} </Color>",
        _ => "",
    };

    public UIHeroCounter GetCPosShowingCounter() => m_CPosShowingCounter;

    public void ClearCPosInfo() => CancelSelectCounter();

    public void UpdateCPosCounterInfo()
    {
        var hero = FeaturedHero;
        m_CPosShowingCounter.SetInfo(hero);
        _groupHasHero.Active = _btnCut.Active = hero is not null;
        _groupHasNoHero.Active = hero is null;
        UpdateActivateButton(hero);

        if (hero is null)
        {
            // False together with UpgradeAllowed is the one pair that makes the button dead. The
            // early return skips SkillLoop, so the reset and cast buttons have to be switched off
            // here as well.
            SetUpgradeBtnAvailable(false, HeroController.UpgradeAllowed);
            SetResetSkillBtnAvailable(false);
            _btnCastSkill.Active = false;
            return;
        }

        SetUpgradeBtnAvailable(Controllers.hero.CheckIfCanUpgrade(hero, out int code), code);
        Describe(hero);
        SkillLoop();
    }

    /// <summary>A hero who cannot level up keeps a live button, whose click says why.</summary>
    public void SetUpgradeBtnAvailable(bool bAvailable, int code)
    {
        // A shortage or the maximum level gives false || true, so the button stays clickable, but
        // the sign below appears just for an upgrade that can be made.
        _btnUpgrade.Clickable = _btnUpgrade.Affordable = bAvailable || code != HeroController.UpgradeAllowed;
        _imgCanUpgrade.Active = bAvailable;
    }

    public void SetResetSkillBtnAvailable(bool bAvailable) => _btnResetSkill.Active = bAvailable;

    public void SkillLoop()
    {
        if (m_CPosShowingCounter.GetInfo() is not { } hero)
            return;

        var state = hero.GetState();
        _pbTime.Active = state is HeroStatus.Casting or HeroStatus.Cooldown;
        // Casting is offered when the skill is neither running nor cooling down, and the hero on
        // display is the one on the current track.
        _btnCastSkill.Active = !_pbTime.Active && hero == TrackHero;
        SetResetSkillBtnAvailable(state == HeroStatus.Cooldown);
        if (_pbTime.Active)
            ShowTimeLeft(hero, isCasting: state == HeroStatus.Casting);
    }

    /// <summary>
    /// A strength of 150 reads as 2.5 for the multiplying skills, while a payout of 150 stays 150
    /// and a discount of 20 becomes 20%. The invariant format keeps the decimal point the same in
    /// all languages.
    /// </summary>
    private static string DescribeSkill(HeroCfg kind, int level)
    {
        int strength = kind.GetPropWithLv(level);
        return Configures.GetInfo(kind.desc, kind.type switch
        {
            HeroType.CoinTimeAdd => $"{strength}",
            HeroType.Discount => $"{strength}%",
            _ => FormattableString.Invariant($"{strength / 100f + 1:f1}"),
        });
    }

    /// <summary>
    /// The number of parameters chooses the wording. None gives an empty text, which makes Describe
    /// hide the passive group; a single one is taken as a track id and adds that track's name; more
    /// than one leaves the factor alone.
    /// </summary>
    private static string DescribePassive(HeroBuffCfg buff, float factor) => buff.para switch
    {
        [] => "",
        [int track] => Configures.GetInfo(buff.desc, TrackName(track), factor),
        _ => Configures.GetInfo(buff.desc, factor),
    };

    private static string TrackName(int id) => Configures.track.TryGetValue(id, out var track) ? track.name : "";

    private void Describe(HeroInfo hero)
    {
        var kind = hero.GetConfigure();
        string duration = ZandrelMath.FormatTime(kind.GetEffectTimeWithLv(hero.GetLv()), false);
        // The name in the item table comes first, and the hero's own configured name is used when
        // the table has no such id.
        _txtName.Text = Configures.item.TryGetValue(kind.id, out var item) ? item.name : kind.name;
        _txtColor.Text = GetQualityByColor(kind.color);
        _txtDuration.Text = $"{Configures.GetInfo(DurationText)}: {duration}";
        _txtSkillDesc.Text = DescribeSkill(kind, hero.GetLv());
        // The bonus is stored as the part above one, so 0.25 is passed on as a factor of 1.25,
        // rounded to two decimals.
        _txtPassiveFuncDesc.Text = DescribePassive(hero.GetBuffCfg(), MathF.Round(hero.GetBuffPara() + 1, 2));
        _groupPassive.Active = _txtPassiveFuncDesc.Text.Length > 0;
        _imgSkillIcon.Show($"Hero/HeroSkillIcon/hero_skill_icon_{(int)kind.type}");
        _btnCastSkill.SetIcon(Runtime.Sprites.Load($"Hero/HeroSkillIcon/admin_skill_btn_{(int)kind.type}"));
    }

    private void ShowTimeLeft(HeroInfo hero, bool isCasting)
    {
        long now = SystemTime.GetTimestamp(), start = hero.GetStatusStartTime(), end = hero.GetStatusEndTime();
        // Held at zero, so a state whose end has passed but which has not yet changed shows no
        // negative time.
        long secondsLeft = Math.Max(0, ZandrelMath.SecondsLeft(start, end, now));
        // The divisor is at least 1, which avoids dividing by zero when start and end coincide.
        // With 15 of 60 seconds left, elapsed is 0.75.
        float elapsed = 1 - (float)secondsLeft / Math.Max(1, end - start);
        string left = ZandrelMath.FormatTime((int)secondsLeft, false);
        _pbTime.SetFillSprite(Runtime.Sprites.Load((isCasting ? Tone.Teal : Tone.Purple).Picture("bar_fill")));
        // The bar fills while casting and drains while cooling down, so at 0.75 elapsed it stands
        // at 0.75 or 0.25.
        _pbTime.SetPercent(isCasting ? elapsed : 1 - elapsed);
        _pbTime.SetTextContent($"{Configures.GetInfo(isCasting ? CastingText : CooldownText)}: {left}");
    }

    private void UpdateActivateButton(HeroInfo? hero)
    {
        bool canActivate = hero is not null && hero != TrackHero;
        _btnActivate.Clickable = canActivate;
        _btnActivate.Caption.Color = canActivate ? Color.White : m_colorActivated;
        // Three cases: a hero who is not on this track can be activated, no hero at all asks the
        // player to choose one, and the track's own hero is shown as activated.
        int caption = canActivate ? ActivateText : hero is null ? ChooseHeroText : ActivatedText;
        _btnActivate.Caption.Text = Configures.GetInfo(caption);
    }
}
