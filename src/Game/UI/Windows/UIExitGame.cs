using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Windows;

/// <summary>
/// Watches the back key. Over an open pop-up it answers the topmost one as a tap on its close button would. Elsewhere one press
/// shows a hint, and another while the hint is up quits. Every press saves.
/// </summary>
public sealed class UIExitGame : UIBase
{
    private const int HintFrames = 120;
    private const int HintText = 10110;

    private readonly Label _txtExitTitle = new Label(TextStyles.Button).AtMost(860);
    private bool fading;
    private int clickInterval;

    /// <summary>The hint is not closed by the key that it answers.</summary>
    public override bool IsOpenPopUp => false;

    protected override Widget BuildLayout() => new Panel
    {
        new Row(gap: 0) { new Image("Kit/toast").Fill(), _txtExitTitle }
            .Padded(new Insets(60, 34, 60, 38)).Docked(Anchor.Bottom, y: 400),
    };

    protected override void Start() => _txtExitTitle.Text = Configures.GetInfo(HintText);

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Escape))
            OnBackKey();

        if (!fading)
            return;

        // Above everything, a guide's overlay too, which comes to the top whenever it points somewhere new.
        if (Parent is { } layer && SiblingIndex < layer.Children.Count - 1)
            SetAsLastSibling();
        if (++clickInterval < HintFrames)
            return;

        fading = false;
        clickInterval = 0;
        Close(bNotPlayAudio: false);
    }

    private void OnBackKey()
    {
        GameDataController.GetInstance().SaveToFile(force: true);
        Log.Info($"UIExitGame clickInterval: {clickInterval}");

        // A pop-up without a close button that answers a tap, or under a guide's mask, lets the key pass unanswered.
        if (WidgetLayer.Topmost<IPopUp>(static popUp => popUp.IsOpenPopUp) is { } popUp)
        {
            if (popUp.BackButton is { } button)
                Pointer.TapIfReachable(button);
            return;
        }

        if (fading)
        {
            Runtime.Quit();
            return;
        }

        fading = true;
        SetVisible(true, bJustUI: true, bNotPlayAudio: false);
    }
}
