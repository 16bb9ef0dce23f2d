/*
 * Fills and updates the tile that stands for one hero. SetInfo stores the hero and pushes its
 * config, level, track, fragments and upgrade state into the widgets, and a null hero blanks them
 * through ResetAll. The small setters can also be called by themselves, and UpdateTickInfo rereads
 * the stored hero, so a change of track needs no full SetInfo. Clicks go to the hero window, which
 * receives the tile itself.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Heroes.Tiles;

/// <summary>A hero's tile: its portrait, level, skill and track, over its progress towards the next level.</summary>
public sealed partial class UIHeroCounter : Widget
{
    private const int MaxLevelText = 10035;

    /// <summary>
    /// When false, it overrides any request to show the tick. It is read inside SetTickVisible, so
    /// a change takes effect at the next call and not at once.
    /// </summary>
    public bool _bShowTick = true;

    private HeroInfo? m_HeroInfo;

    public HeroInfo? GetInfo() => m_HeroInfo;

    public void SetInfo(HeroInfo? info)
    {
        m_HeroInfo = info;
        if (info is null)
        {
            ResetAll();
            return;
        }

        var cfg = info.GetConfigure();
        _portrait.Show(cfg);
        _txtLevel.Text = LevelText(info.GetLv());
        _imgSkillIcon.Show($"Hero/HeroSkillIcon/hero_skill_icon_{(int)cfg.type}");
        UpdateTickInfo();
        ShowFragments(cfg.color, cfg.GetUpgradeCostWithLv(info.GetLv()));
        SetLevelUpArrowVisible(Controllers.hero.CheckIfCanUpgrade(info, out _));
        // Goes last because it overwrites the bar: ShowFragments sets held / cost, and a hero at
        // the top level must show a full bar instead.
        SetAlreadyMaxLevel(info.IsMaxLv());
    }

    /// <summary>Blanks the look, but still remembers the hero.</summary>
    public void ResetAll()
    {
        SetTickVisible(false);
        SetArrowAniPlay(false);
        SetLevelUpArrowVisible(false);
        SetBlackMaskVisible(false);
        _portrait.Clear();
        _txtLevel.Text = LevelText(0);
        _pbFragment.SetTextContent("");
        _pbFragment.SetPercent(0);
    }

    public void SetTickVisible(bool bVisible) => _imgTick.Active = _bShowTick && bVisible;

    /// <summary>A tick for the current track's hero; the track's number for one that works elsewhere.</summary>
    public void UpdateTickInfo()
    {
        // No hero and no track both come out as 0, which hides the tick and skips the picture
        // lookup.
        int trackId = m_HeroInfo?.GetTrackId() ?? 0;
        SetTickVisible(trackId > 0);
        if (trackId <= 0)
            return;

        _imgTick.Show(trackId == Models.GetInstance().GetUserInfo().GetCurTrackId()
            ? "Hero/hero_counter_tick"
            : $"Hero/HeroTrackIcon/hero_track_icon_{KelbSceneManager.GetInstance().TrackId2Index(trackId)}");
    }

    public void SetLevelUpArrowVisible(bool bVisible)
    {
        // Switches the arrow's owner, so the holder around the picture disappears with it. Showing
        // it rewinds to frame 0; the movement is started separately by SetArrowAniPlay.
        _imgLevelUp.Owner.Active = bVisible;
        if (bVisible)
            _imgLevelUp.GotoFrame(0);
    }

    public void SetArrowAniPlay(bool bPlay)
    {
        if (bPlay)
            _imgLevelUp.BeginPlay(bLoop: true);
        else
            _imgLevelUp.Stop();
    }

    public void SetAlreadyMaxLevel(bool b)
    {
        // The label takes the place of the fragment icon and count. Passing false leaves the bar's
        // percentage as it was, so ShowFragments has to supply that.
        _txtAlreadyMaxLevel.Active = b;
        _imgFragmentIcon.Active = !b;
        _pbFragment.SetTextVisible(!b);
        if (b)
            _pbFragment.SetPercent(1);
    }

    public void SetBlackMaskVisible(bool bVisible) => _goBlackMask.Active = bVisible;

    public void OnClickMe() => UIManager.Find<UIHeroMain>()?.SelectCounter(this, false);

    public void SetEmpty() => _portrait.ClearAvatar();

    private static string LevelText(int level) => CommonTexts.LevelLabel(level);

    private void ShowFragments(HeroColor color, int cost)
    {
        int held = Models.GetInstance().GetUserInfo().GetHR().GetFragmentCount(color);
        _pbFragment.SetFillSprite(Runtime.Sprites.Load($"Hero/HeroProgressBar/hero_counter_progressbar_{(int)color}"));
        _pbFragment.SetBgSprite(Runtime.Sprites.Load($"Hero/HeroProgressBar/hero_counter_progressbar_bg_{(int)color}"));
        _pbFragment.SetTextContent($"{held} / {cost}");
        // The cast keeps the fraction: 30 held of 40 gives 0.75, where integer division would give
        // 0. More fragments than the cost give a value above 1.
        _pbFragment.SetPercent((float)held / cost);
        _imgFragmentIcon.Show($"Hero/FragmentIcon/fragment_small_{(int)color}");
    }
}
