using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.UI.Windows;

public sealed partial class UIManager
{
    private readonly OrderedDictionary<KitButton, AdsStatusComponet> m_dicAdsStatusComponets = [];

    /// <summary>From now on the button fades, says so and ignores taps whenever its point cannot show an ad.</summary>
    /// <param name="eWindowId">The button is refreshed only while this window is visible; with none, always.</param>
    /// <param name="readyAnyway">While it holds, the button looks ready whatever the ads say: its reward
    /// then comes without one.</param>
    public void AddAdsStatusComponet(Def.eAdsPointId eAdsCfgId, KitButton btn, eUIId eWindowId, Func<bool>? readyAnyway = null)
    {
        if (!m_dicAdsStatusComponets.TryGetValue(btn, out var status))
            m_dicAdsStatusComponets[btn] = status = new AdsStatusComponet(btn);

        (status.nAdsCfgId, status.eWindowId, status.ReadyAnyway) = (eAdsCfgId, eWindowId, readyAnyway);
        AdsStatusComponetLoop();
    }

    public void AdsStatusComponetLoop()
    {
        for (int i = 0; i < m_dicAdsStatusComponets.Count; i++)
        {
            var (button, status) = m_dicAdsStatusComponets.GetAt(i);
            if (!button.Exists())
                m_dicAdsStatusComponets.RemoveAt(i--);
            else if (status.eWindowId == eUIId.none || IsWindowVisible(status.eWindowId))
                status.Show(UIHooks.Get().AdReady(status.nAdsCfgId) || status.ReadyAnyway?.Invoke() == true);
        }
    }

    private sealed class AdsStatusComponet
    {
        private const float UnavailableImageAlpha = 0.4f;
        private const float UnavailableOutlineAlpha = 0.3f;

        private readonly KitButton _btn;
        private readonly List<Image> lstImages;

        /// <summary>Stands in for the caption, whose text the window may go on changing.</summary>
        private readonly Label txtTitle_Clone;

        public AdsStatusComponet(KitButton btn)
        {
            _btn = btn;
            lstImages = btn.FindAll<Image>(includeInactive: true);
            txtTitle_Clone = new Label(btn.Caption.Style, Configures.GetInfo(CommonTexts.NoVideo)) { Active = false };
            SetTextColorAlpha(txtTitle_Clone, UnavailableOutlineAlpha, UnavailableOutlineAlpha);
            btn.Caption.Parent!.Add(txtTitle_Clone);
        }

        public Def.eAdsPointId nAdsCfgId { get; set; }
        public eUIId eWindowId { get; set; }
        public Func<bool>? ReadyAnyway { get; set; }

        public void Show(bool available)
        {
            _btn.Enabled = available;
            _btn.Caption.Active = available;
            txtTitle_Clone.Active = !available;
            foreach (var image in lstImages)
                SetImageColorAlpha(image, available ? 1 : UnavailableImageAlpha);
        }
    }
}
