namespace OrbitHaulers.Game.UI.Kit;

public static class Placement
{
    extension<T>(T self) where T : Widget
    {
        /// <summary>Takes this rectangle of the parent, measured from its top left, and keeps the centre pivot.</summary>
        public T Placed(float left, float top, float width, float height) =>
            self.Sized(width, height).Anchored(Anchor.TopLeft, left + width / 2, -top - height / 2);
    }
}
