using OrbitHaulers.Game.Conditions.Features;

namespace OrbitHaulers.Game.Board.Hud;

public static class HudPlacement
{
    extension<T>(T self) where T : Widget
    {
        /// <summary>Takes this rectangle of the parent, measured from its top left, and keeps the centre pivot.</summary>
        public T Placed(float left, float top, float width, float height) =>
            self.Sized(width, height).Anchored(Anchor.TopLeft, left + width / 2, -top - height / 2);

        /// <summary>Gives it the name by which the tables may gate it or point at it.</summary>
        public T Guided(string name) => self.Named(name).With(new ViewGuideScript());
    }
}
