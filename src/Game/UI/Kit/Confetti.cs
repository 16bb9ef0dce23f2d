using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// Scraps of coloured paper that keep fluttering down over the parent while it is shown, a screen's width of them for each
/// screen's width of the window, over the whole of it. The parent covers the screen.
/// </summary>
public sealed class Confetti : Panel
{
    private const int ScrapsPerScreen = 48;

    public Confetti()
    {
        this.AcrossWindow();
        for (int i = 0; i < ScrapsPerScreen; i++)
            AddScrap();
    }

    protected override void Update()
    {
        int wanted = (int)MathF.Ceiling(ScrapsPerScreen * Screen.Window.Width / Screen.Width - 0.01f);
        while (Children.Count < wanted)
            AddScrap();
        for (int i = 0; i < Children.Count; i++)
            Children[i].Active = i < wanted;
    }

    private void AddScrap() => Add(new Scrap().Tinted(Palette.Festive[Children.Count % Palette.Festive.Count]));

    private sealed class Scrap() : Image("Kit/confetti")
    {
        private const float Sway = 30;
        private const float Overshoot = 40;

        private float _lane;
        private float _fallSpeed;
        private float _spin;

        /// <summary>The window about the screen's centre, and a little above and below it.</summary>
        private static (float Left, float Right, float Top, float Bottom) Reach
        {
            get
            {
                var window = Screen.Window;
                return (window.Left - Screen.Center.X, window.Right - Screen.Center.X,
                    window.Top - Screen.Center.Y + Overshoot, window.Bottom - Screen.Center.Y - Overshoot);
            }
        }

        protected override void OnEnable()
        {
            var (_, _, top, bottom) = Reach;
            Drop(Runtime.Random.Between(0, top - bottom));
        }

        protected override void Update()
        {
            Rotation += _spin * Time.DeltaTime;
            float angle = float.DegreesToRadians(Rotation);
            Position = new Vector2(_lane + Sway * MathF.Sin(angle), Position.Y - _fallSpeed * Time.DeltaTime);
            Scale = new Vector2(1, MathF.Cos(2 * angle) * 0.3f + 0.7f);
            var (_, _, top, bottom) = Reach;
            if (Position.Y < bottom)
                Drop(top);
        }

        private void Drop(float height)
        {
            var random = Runtime.Random;
            var (left, right, _, _) = Reach;
            _lane = random.Between(left, right);
            _fallSpeed = random.Between(220, 420);
            _spin = random.Between(-240, 240);
            Rotation = random.Between(0, 360);
            Position = new Vector2(_lane, height);
        }
    }
}
