using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>Scraps of coloured paper that keep fluttering down over the parent while it is shown.</summary>
public sealed class Confetti : Panel
{
    private const int ScrapCount = 48;

    public Confetti()
    {
        for (int i = 0; i < ScrapCount; i++)
            Add(new Scrap().Tinted(Palette.Festive[i % Palette.Festive.Count]));
    }

    private sealed class Scrap() : Image("Kit/confetti")
    {
        private const float Sway = 30;
        private const float Overshoot = 40;

        private float _lane;
        private float _fallSpeed;
        private float _spin;

        private static Vector2 Reach => Screen.Size / 2 + new Vector2(0, Overshoot);

        protected override void OnEnable() => Drop(Runtime.Random.Between(0, 2 * Reach.Y));

        protected override void Update()
        {
            Rotation += _spin * Time.DeltaTime;
            float angle = float.DegreesToRadians(Rotation);
            Position = new Vector2(_lane + Sway * MathF.Sin(angle), Position.Y - _fallSpeed * Time.DeltaTime);
            Scale = new Vector2(1, MathF.Cos(2 * angle) * 0.3f + 0.7f);
            if (Position.Y < -Reach.Y)
                Drop(Reach.Y);
        }

        private void Drop(float height)
        {
            var random = Runtime.Random;
            _lane = random.Between(-Reach.X, Reach.X);
            _fallSpeed = random.Between(220, 420);
            _spin = random.Between(-240, 240);
            Rotation = random.Between(0, 360);
            Position = new Vector2(_lane, height);
        }
    }
}
