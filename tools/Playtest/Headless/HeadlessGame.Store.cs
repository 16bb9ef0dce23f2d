using OrbitHaulers.Game.Services.Store;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class HeadlessGame
{
    public bool IsStoreOpen => Visible<StoreSheet>().Count > 0;

    /// <summary>Taps Buy or Cancel on the topmost store sheet. Fails if none is open.</summary>
    public void AnswerStore(bool buy)
    {
        var sheet = Visible<StoreSheet>().LastOrDefault() ?? throw new PlaytestException("The store is not asking.");
        Tap(buy ? StoreSheet.BuyButton : StoreSheet.CancelButton, sheet);
    }
}
