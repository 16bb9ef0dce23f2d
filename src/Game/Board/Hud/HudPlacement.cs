namespace OrbitHaulers.Game.Board.Hud;

public static class HudPlacement
{
    extension<T>(T self) where T : Widget
    {
        /// <summary>Gives the widget this rectangle of its parent, measured from the top left, and keeps its centre pivot.</summary>
        public T Placed(float left, float top, float width, float height) =>
            self.Sized(width, height).Anchored(Anchor.TopLeft, left + width / 2, -top - height / 2);
    }
}
