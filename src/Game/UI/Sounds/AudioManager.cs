using OrbitHaulers.Game.Core.Settings;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.UI.Sounds;

/// <summary>
/// Plays the music and the numbered sound effects, as far as the player's settings allow. No effect sounds before the rest of
/// the scene has started, so windows that hide themselves while it is being set up are not heard.
/// </summary>
public sealed partial class AudioManager : SceneObject
{
    public const string MusicPath = "Audio/Music/main";

    private const float MusicVolume = 0.3f;
    private const float FaintVolume = 0.3f;
    private const float SoftVolume = 0.5f;
    private const float UsualVolume = 0.8f;

    private readonly HashSet<eYinXiaoId> m_dicJustPlayWhenNoPopWindow = [eYinXiaoId.box_open, eYinXiaoId.ufo_jump_out];
    private readonly UIManager.eUIId[] m_lstExceptPopWIndow = [UIManager.eUIId.fresh_guide_main];
    private readonly AudioBase?[] m_aryYinXiao = new AudioBase?[(int)eYinXiaoId.count];
    private readonly float[] m_aryYinXiaoVolumes = new float[(int)eYinXiaoId.count];
    private readonly AudioSource[] m_aryBGM;
    private int m_nMusicIndex;

    public AudioManager() =>
        m_aryBGM = [new AudioSource(Runtime.Audio) { Clip = Runtime.Audio.Find(MusicPath), Loop = true, Volume = MusicVolume }];

    /// <summary>Every id that has a clip, named or not.</summary>
    public static IEnumerable<eYinXiaoId> Effects => Enumerable.Range(1, (int)eYinXiaoId.count - 1).Select(id => (eYinXiaoId)id);

    public bool IsMusicPlaying => _BMG.IsPlaying;

    protected override int StartOrder => StartOrders.Sound;

    private AudioSource _BMG => m_aryBGM[m_nMusicIndex];

    /// <summary>The player's settings, as <c>Controllers.settings</c> gives them.</summary>
    private static SettingsController Settings => SettingsController.Current;

    public static AudioManager GetInstance() => Scene.Current.Get<AudioManager>();

    public static string PathOf(eYinXiaoId eId) => $"Audio/YinXiao/{(int)eId}";

    public void PlayYinXiao(eYinXiaoId eId)
    {
        if (!Settings.IsPlaySound() || CheckIfNotPlayBecausePopWindowShowing(eId))
            return;

        if (eId is > eYinXiaoId.none and < eYinXiaoId.count)
            m_aryYinXiao[(int)eId]?.Play(m_aryYinXiaoVolumes[(int)eId]);
    }

    /// <summary>What happens on the board by itself is not heard while a pop-up hides it.</summary>
    public bool CheckIfNotPlayBecausePopWindowShowing(eYinXiaoId eId) =>
        m_dicJustPlayWhenNoPopWindow.Contains(eId) && UIManager.GetInstance().IsPopWindowShowing(m_lstExceptPopWIndow);

    /// <summary>Starts the music from its beginning, or stops it, to match the setting.</summary>
    public void ToggleBMG()
    {
        if (Settings.IsPlayMusic())
            _BMG.Play();
        else
            _BMG.Stop();
    }

    public void OnClickButton_ChangeMusic()
    {
        _BMG.Stop();
        m_nMusicIndex = (m_nMusicIndex + 1) % m_aryBGM.Length;
        ToggleBMG();
    }

    protected override void OnCreate()
    {
        Scene.Current.Register(this);
        Settings.MusicSwitched += ToggleBMG;
    }

    protected override void Start()
    {
        ToggleBMG();
        foreach (var id in Effects)
        {
            var player = new AudioBase();
            player.LoadAudioClip(PathOf(id));
            Add(player);
            m_aryYinXiao[(int)id] = player;
            m_aryYinXiaoVolumes[(int)id] = VolumeOf(id);
        }
    }

    /// <summary>The clips are about equally loud. The more often one is heard, the further it stands back.</summary>
    private static float VolumeOf(eYinXiaoId id) => id switch
    {
        eYinXiaoId.runway_trigger_money or eYinXiaoId.coin_arrive_end => FaintVolume,
        eYinXiaoId.common_open_pop_window or eYinXiaoId.common_close_pop_window or eYinXiaoId.common_second_menu
            or eYinXiaoId.default_button_click or eYinXiaoId.show_msg or eYinXiaoId.coin_begin_fly or eYinXiaoId.cash_fly
            or eYinXiaoId.buy_auto or eYinXiaoId.box_open or eYinXiaoId.exchange_auto or eYinXiaoId.people_cheer => SoftVolume,
        _ => UsualVolume,
    };
}
