namespace OrbitHaulers.Game.Tutorials.Features;

/// <summary>
/// A guide that leads to a feature from a button of the bottom bar, where the finger would hide the button's own icon.
/// </summary>
public abstract class UIGuideBarFeature : UIGuideBase
{
    /// <summary>
    /// The arrow over the button, with its legal click area; the screen stays as the mask leaves it. Our arrow is drawn pointing
    /// down onto its target, so at the bottom of the screen it needs no turning.
    /// </summary>
    protected void PointWithArrow(Widget button)
    {
        Overlay.CalculateUILegalClickArea(button, ref vecPos, ref vecSize);
        Overlay.BeginSpotlightCircle(vecPos, 0, 0, m_nBigStep, button, UIFreshGuideMain.FingerArrow, Vector2.Zero, Vector2.Zero);
    }
}
