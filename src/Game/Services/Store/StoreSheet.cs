using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Services.Store;

/// <summary>
/// Asks for one simulated purchase. It stands in for the platform's own sheet, so it lies above every window and the window
/// manager knows nothing of it. It answers exactly once; if the scene or the game ends first, the purchase fails.
/// </summary>
public sealed partial class StoreSheet : Panel, IPopUp
{
    public const string BuyButton = "btnStoreBuy";
    public const string CancelButton = "btnStoreCancel";

    private const int SortOrder = 1000;
    private const float FadeSeconds = 0.12f;

    private readonly KitButton _btnCancel;
    private Action<bool>? _onAnswer;

    public StoreSheet(string product, Sprite? icon, string price, Action<bool> onAnswer)
    {
        _onAnswer = onAnswer;
        _btnCancel = BuildCancel();
        Add(new WidgetLayer(LayerSpace.Screen, SortOrder));
        Add(BuildLayout(product, icon, price));
        Opacity = 0;
    }

    public bool IsOpenPopUp => true;

    public Pressable? BackButton => _btnCancel;

    protected override void OnCreate() => UIManager.AddZandrelButtonScript(this);

    protected override void Update() => Opacity = Math.Min(1, Opacity + Time.DeltaTime / FadeSeconds);

    protected override void OnDestroy() => Answer(paid: false);

    protected override void OnQuit() => Answer(paid: false);

    private void Close(bool paid)
    {
        Destroy();
        Answer(paid);
    }

    private void Answer(bool paid)
    {
        var onAnswer = _onAnswer;
        _onAnswer = null;
        onAnswer?.Invoke(paid);
    }
}
