using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Planets;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Boot.Developer;

/// <summary>
/// The developer panel of the main scene: it edits money and levels, drives drops, the UFO and the track, shows the traces that
/// other parts keep for developers, and uploads the save. Only a developer's run may open it or use its shortcut keys.
/// </summary>
public sealed partial class Cheat : SceneObject
{
    /// <summary>Above every window, below the store's sheet.</summary>
    public const int SortOrder = 900;

    private const int OrangeFragments = 1000;
    private const int ShortcutOfflineButton = 10101;
    private const int ShortcutTimedButton = 20107;
    private const long ShortcutTimedSeconds = 90000;

    private int m_nPlanetId = 1;
    private long m_lVibrateAmount = 1;
    private bool m_bDoNotDrop;

    public Cheat() => Add(BuildLayout());

    /// <summary>Whether this run may show the panel at all. It comes with the run, and no code changes it.</summary>
    public bool isCanShowPanel { get; } = LaunchOptions.Current.Developer;

    public static Cheat GetInstance() => Scene.Current.Get<Cheat>();

    public void OnClick_Open()
    {
        if (!isCanShowPanel)
            return;

        _txtUid.Text = $"UID: {Models.GetInstance().GetSaveFileId()}";
        ShowDetails();
        _panel.Active = true;
    }

    public void OnClick_Close() => _panel.Active = false;

    /// <summary>The board's hidden switch shows or hides the row of developer buttons.</summary>
    public void SetDebugButtonsVisible(bool bVisible) => _containerDebugButtons.Active = bVisible && isCanShowPanel;

    public bool IfDoNotDropBox() => m_bDoNotDrop;

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Update()
    {
        if (isCanShowPanel)
            PollShortcuts();
    }

    private static District CurTrack => MapManager.GetInstance().GetCurDistrict();

    private static HumanResourceInfo Roster => Models.GetInstance().GetUserInfo().GetHR();

    private static void PollShortcuts()
    {
        if (Keyboard.WentDown(Key.A))
            OpenUnlockPlanet();
        else if (Keyboard.WentDown(Key.B))
            GenerateEveryHero();
        else if (Keyboard.WentDown(Key.S))
            DismantleEveryHero();
        else if (Keyboard.WentDown(Key.D))
            BoxManager.GetInstance().DoDrop(bImmediately: true);
        else if (Keyboard.WentDown(Key.F))
            Roster.SetFragmentCount(HeroColor.Orange, OrangeFragments);
        else if (Keyboard.WentDown(Key.J))
            Main.GetInstance().BoxJump();
    }

    private static void OpenUnlockPlanet()
    {
        if (UIManager.Get<UIUnlockPlanetMain>() is { } window)
            window.OpenUnlockPlanetMain();
        else
            Log.Error("error: uiUnlockPlanet null");
    }

    private static void GenerateEveryHero()
    {
        foreach (int id in Configures.hero.Keys)
            Controllers.hero.GenerateHero(id, nLv: 0);
        UIManager.Find<UIHeroMain>()?.UpdateHeroInfo();
    }

    private static void DismantleEveryHero()
    {
        var heroes = Roster.GetHeroes();
        for (int i = heroes.Count - 1; i >= 0; i--)
            Controllers.hero.CutHero(heroes[i]);
        UIManager.Get<UISideMain>().ShowConditionalButtons(
            new() { [ShortcutOfflineButton] = 0, [ShortcutTimedButton] = ShortcutTimedSeconds });
    }
}
