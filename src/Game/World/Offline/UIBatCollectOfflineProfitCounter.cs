/*
 * Shows one track on the bulk-collect receipt: its picture, its name, and either the coins it gave
 * or the reason it gave none. The constructor lays the row out once, and SetInfo refills it each
 * time, so a row can serve different tracks.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.Offline;

/// <summary>One track's line on the receipt of a bulk collect.</summary>
public sealed class UIBatCollectOfflineProfitCounter : Widget
{
    private const int CurrentTrackText = 10003;
    private const int LockedText = 10070;
    private const float TextLeft = 190;

    private readonly Image _imgBg = new("Kit/card");
    private readonly UIBlock _block = new(140, 112);
    private readonly Label _txtTrackName = new(TextStyles.Heading);
    private readonly Image _imgCoinIcon = new();
    private readonly Label _txtGainOfThisTrack = new(TextStyles.Body);

    public UIBatCollectOfflineProfitCounter()
    {
        Size = new Vector2(Dialog.InnerWidth - 56, 144);
        Add(_imgBg.Fill());
        Add(_block.Docked(Anchor.Left, Space.Medium, 8));
        Add(_txtTrackName.AtMost(Width - TextLeft - Space.Medium).Docked(Anchor.TopLeft, TextLeft, Space.Small));
        Add(new Row(Space.Small) { _imgCoinIcon.Sized(48), _txtGainOfThisTrack }.Docked(Anchor.BottomLeft, TextLeft, 30));
    }

    public void SetVisible(bool bVisible) => Active = bVisible;

    public void SetInfo(Sprite? sprCoin, District track, double dGainOfTrack)
    {
        bool isLocked = !track.IsUnlocked();
        // There are three cases: a locked track shows the locked text with a grey coin and block,
        // an unlocked one that is offline shows its coins, and an unlocked one that is not offline
        // shows the current-track text. The gain passed in is displayed only in the second case.
        bool wasCollected = !isLocked && track.IsOffline();
        _imgCoinIcon.Sprite = sprCoin;
        _imgCoinIcon.Grey = isLocked;
        _txtGainOfThisTrack.Color = wasCollected ? Palette.GainOnCream : Palette.Secondary;
        _txtGainOfThisTrack.Text = wasCollected
            ? ZandrelMath.GetFormatMoney(dGainOfTrack)
            : Configures.GetInfo(isLocked ? LockedText : CurrentTrackText);
        // For an id missing from the table, the coin and gain are already updated, but the name
        // and block stay as they were.
        if (!Configures.track.TryGetValue(track.GetId(), out var cfg))
        {
            Log.Error("invallid track id");
            return;
        }

        _txtTrackName.Text = cfg.name;
        _block.SetTrackInfo(track);
        _block.SetMaterial(grey: isLocked);
    }
}
