using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The valley at sunrise, with the logo and a few bees. It fills 21:9, and narrower windows show its middle.</summary>
internal static class TitlePicture
{
    private const string Atlas = "UILoadingForm";

    public static GameObject Background() =>
        Node("Bg", new Image { Sprite = Art(Atlas, "Valley") }).Size(4480, 1920).Blocking().With(
            Bee(-250, 50, 100, facesLeft: false),
            Bee(270, 110, 124, facesLeft: true),
            Bee(-260, -275, 84, facesLeft: false),
            Bee(310, -285, 76, facesLeft: true),
            Bee(-800, 520, 130, facesLeft: false),
            Bee(900, 260, 140, facesLeft: true),
            Bee(-1190, -500, 110, facesLeft: true),
            Bee(1220, -560, 110, facesLeft: false));

    public static GameObject Logo() =>
        Node("Logo", new Image { Sprite = Art(Atlas, "Logo") }).Size(962, 390).With(Bee(-270, 250, 210, facesLeft: false));

    private static GameObject Bee(float x, float y, float size, bool facesLeft) =>
        Icon("Bee", Art(Atlas, "FlyingBee"), size).Pin(Align.Center, x, y).With(new Hover(size, phase: x, facesLeft));

    /// <summary>A lazy figure of eight. It goes by the world's time, so no bee jumps when one overlay follows another.</summary>
    private sealed class Hover(float size, float phase, bool facesLeft) : DrawEffect
    {
        private const double Period = 4.5;

        protected override Matrix3x2 Motion
        {
            get
            {
                float turn = (float)(World.Time.Now % Period / Period) * MathF.Tau + phase;
                return Matrix3x2.CreateScale(facesLeft ? -1 : 1, 1)
                    * Matrix3x2.CreateRotation(0.1f * MathF.Cos(2 * turn))
                    * Matrix3x2.CreateTranslation(0.2f * size * MathF.Sin(turn), 0.1f * size * MathF.Sin(2 * turn));
            }
        }
    }
}
