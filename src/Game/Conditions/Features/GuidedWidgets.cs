namespace OrbitHaulers.Game.Conditions.Features;

public static class GuidedWidgets
{
    extension<T>(T self) where T : Widget
    {
        /// <summary>Gives it the name by which the tables may gate it or point at it.</summary>
        public T Guided(string name) => self.Named(name).With(new ViewGuideScript());
    }
}
