/*
 * Runs a fixed series of calls against OrvAnalyticsManager and shows which services were found.
 * Start and the button both lead to SendSamples, so each run repeats the whole series, set-up
 * included.
 */
using OrbitHaulers.Game.UI.Developer;

namespace OrbitHaulers.Game.Services.Analytics;

/// <summary>Tries out the analytics layer: it makes each call once as it starts, and again at the press of a button.</summary>
public sealed class OrvAnalyticsGUI : TestPanel
{
    private readonly Label _status = Note();
    private int _runs;

    public OrvAnalyticsGUI(Action onClose) : base("Analytics", onClose)
    {
        AddLine(_status);
        AddLine(Command("Send again", SendSamples));
    }

    protected override void Start() => SendSamples();

    private static string Presence(bool isFound) => isFound ? "found" : "missing";

    private void SendSamples()
    {
        // This call also searches for the modules; track and the event calls don't, so they have
        // to come later.
        OrvAnalyticsManager.setDebug(true);
        OrvAnalyticsManager.Initialize();
        OrvAnalyticsManager.track();
        OrvAnalyticsManager.trackEvent("event1",
            new OrderedDictionary<string, string> { ["key1"] = "value1", ["key2"] = "value2" });
        OrvAnalyticsManager.trackEventPurchase("product1", amount: 1, price: 100, "CNY");
        // The presence texts are read after the calls, when the search has been made. The count
        // includes the run at start.
        _status.Text = $"Attribution service: {Presence(OrvAnalyticsManager.isAttributionEnable)}\n"
            + $"Analytics service: {Presence(OrvAnalyticsManager.isStatsSdkEnable)}\n"
            + $"Sample event and purchase sent: {++_runs}";
    }
}
