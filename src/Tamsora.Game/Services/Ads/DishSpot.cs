/*
 * Draws the five-second spot that HouseVideos shows on its own canvas. The constructor builds the
 * whole widget tree once, and after that each Live callback and PaintPot work out position, scale
 * and alpha from Age alone. No step triggers another, so the order of scenes rests on the time
 * constants: ingredients fall, the pot fades as the dish appears, then slogan and stars follow.
 * HouseVideos decides when the spot ends; this class only offers a button that calls the given
 * close action.
 */
namespace Tamsora.Game.Services;

/// <summary>
/// The picture of a spot: ingredients fall into a pot, and the dish leaps out. All of it is a formula of the time.
/// </summary>
public sealed class DishSpot : Widget
{
    private const float DropSeconds = 0.5f;
    /// <summary>
    /// Ingredient i starts at 0.3 + 0.35 * i seconds, so the third starts at 1.0 and lands at 1.5,
    /// just before the dish is served at 1.7. Keep that order when changing any of these.
    /// </summary>
    private const float DropPitch = 0.35f;
    private const float ServedAt = 1.7f;
    private const float SloganAt = 2.3f;
    /// <summary>
    /// Star i appears 0.12 * i seconds later, so the fifth starts at 3.38 and is full size at 3.68,
    /// well inside the spot.
    /// </summary>
    private const float StarsAt = 2.9f;
    private const int Stars = 5;

    private static readonly (string Kind, uint Color)[] Dishes =
        [("beef", 0x1F9FA8), ("chicken", 0x7D55C7), ("shrimp", 0xEE9222), ("crab", 0xEC6A86), ("octopus", 0x3F9E55)];

    /// <summary>
    /// Unscaled time is needed because HouseVideos sets Time.Scale to zero while the spot is shown,
    /// which would freeze an animation on game time.
    /// </summary>
    private readonly double m_StartedAt = Time.Unscaled;

    /// <param name="number">Counts the spots shown, so that the dishes take turns.</param>
    /// <param name="close">Closes the spot before its end.</param>
    public DishSpot(int number, Action close)
    {
        // The remainder makes the dishes repeat: number 7 gives index 2, shrimp. The number must
        // not be negative; HouseVideos counts up from zero.
        var (kind, color) = Dishes[number % Dishes.Length];
        this.Named(nameof(DishSpot)).On(new Plate(Color.Hex(color))).Blocking().ClipsChildren = true;
        this.With(
            Appearing(new Widget(new Rays(Color.Hex(color).Lighter(0.55f)).Covering()).Sized(1000), ServedAt, 0.6f)
                .At(Anchor.Center),
            new Widget().Tall(260).Aligned(Align.Stretch, Align.End).On(new Plate(Color.Hex(color).Darker(0.22f))),
            Falling("raw-noodle", 0),
            Falling("raw-vegetable", 1),
            Falling($"raw-{kind}", 2),
            Pot().At(Anchor.Center, down: 130),
            Appearing(Kit.Icon($"dish-{kind}", 680).Bobbing(12), ServedAt, 0.45f).At(Anchor.Center),
            Kit.Number(Text("UI_Spot_Cooking"), 76).At(Anchor.Center, down: -520).ShownWhen(() => Age < ServedAt),
            Appearing(Kit.Number(Text($"UI_Spot_{kind}_Name"), 104), ServedAt).At(Anchor.Center, down: -520),
            Appearing(Kit.Number(Text($"UI_Spot_{kind}_Slogan"), 54), SloganAt).At(Anchor.Center, down: 430),
            Kit.Row([.. Enumerable.Range(0, Stars).Select(i => Appearing(Kit.Icon("star", 104), StarsAt + i * 0.12f))])
                .At(Anchor.Center, down: 560),
            Kit.Pill(Text("UI_Spot_Label"), 34).At(Anchor.TopLeft, 36, 56),
            Kit.IconButton("close", Tone.Quiet, close).At(Anchor.TopRight, -36, 36),
            Kit.Bar(Tone.Claim, 76).Wide(900).At(Anchor.Bottom, down: -90).Showing(
                () => Age / HouseVideos.SpotSeconds,
                () => LocalizeManager.GetTextByID("UI_Spot_Countdown", (int)MathF.Ceiling(HouseVideos.SpotSeconds - Age))));
    }

    private float Age => (float)(Time.Unscaled - m_StartedAt);

    private static string Text(string key) => LocalizeManager.GetTextByID(key);

    /// <summary>
    /// Share of a phase that has passed, held at 0 before it and at 1 after it. With from 1.7 and
    /// seconds 0.6, an Age of 1.85 gives 0.25.
    /// </summary>
    private float Progress(float from, float seconds) => Math.Clamp((Age - from) / seconds, 0, 1);

    /// <summary>
    /// The wrapper takes the alpha and scale, which leaves the inner widget free for motion of its
    /// own, such as the dish's bobbing.
    /// </summary>
    private Widget Appearing(Widget widget, float at, float seconds = 0.3f) => new Widget(widget).Live(holder =>
    {
        holder.Alpha = Age < at ? 0 : 1;
        // The floor of 0.01 keeps the scale from being zero before the start, when alpha hides the
        // widget anyway.
        holder.LocalScale = new Vector3(Math.Max(Ease.OutBack.At(Progress(at, seconds)), 0.01f));
    });

    private Picture Falling(Sprite ingredient, int index) => Kit.Icon(ingredient, 220).At(Anchor.Center).Live(icon =>
    {
        // Squaring the share makes the fall speed up, while the sideways offset shrinks evenly.
        // Halfway, the first ingredient has moved from x -290 to -145, but y only from -270 to
        // -165. On landing it vanishes into the pot.
        float fallen = Progress(0.3f + index * DropPitch, DropSeconds);
        icon.LocalPosition = new Vector3((index - 1) * 290 * (1 - fallen), float.Lerp(-270, 150, fallen * fallen), 0);
        icon.LocalRotation = Angles.Euler(0, 0, fallen * 140);
        icon.Alpha = fallen < 1 ? 1 : 0;
    });

    private Drawing Pot() => new Drawing(PaintPot).Sized(640, 420).Live(pot =>
    {
        // The rocking grows from nothing to 5 degrees at ServedAt, then the pot fades within 0.12
        // seconds.
        pot.LocalRotation = Angles.Euler(0, 0, 5 * Progress(0, ServedAt) * Motions.Wave(0.25f));
        pot.Alpha = 1 - Progress(ServedAt, 0.12f);
    });

    private void PaintPot(Painter painter, Vector2 size)
    {
        var steel = Color.Hex(0xDDE4EA);
        // Each puff loops through risen 0 to 1, rising 190, growing from radius 16 to 42 and
        // fading out. The offset of 0.37 per puff keeps them out of step.
        for (int i = 0; i < 7; i++)
        {
            float risen = (Age * 1.1f + i * 0.37f) % 1;
            painter.Circle(
                new Vector2(130 + i * 64, 60 - risen * 190), 16 + risen * 26, Color.White.WithAlpha(0.7f * (1 - risen)));
        }

        for (int i = 0; i < 5; i++)
        {
            var foot = new Vector2(150 + i * 85, 490);
            // Height swings between 68 and 112, and the i * 2 phase stops neighbouring flames from
            // moving together.
            float height = 90 + 22 * MathF.Sin(Age * 14 + i * 2);
            Flame(foot, 40, height, Color.Hex(0xFF7A2E));
            Flame(foot, 22, height * 0.55f, Theme.Gold);
        }

        painter.Line(new Vector2(70, 530), new Vector2(570, 530), 44, Theme.Ink);
        painter.Shape("M90 130H26q-20 0-20 22t20 22H90zM550 130h64q20 0 20 22t-20 22H550z", Theme.Gold, Theme.Ink, 14);
        painter.Shape("M84 80H556V300q0 100-100 100H184q-100 0-100-100z", steel.Darker(0.12f), Theme.Ink, 16);
        painter.Shape("M80 40H560q24 0 24 28t-24 28H80q-24 0-24-28t24-28z", steel, Theme.Ink, 16);
        painter.Line(new Vector2(140, 150), new Vector2(140, 290), 28, Color.White.WithAlpha(0.7f));

        // A circle for the base and a triangle as wide as its diameter, with the tip height +
        // radius above the centre.
        void Flame(Vector2 foot, float radius, float height, Color color)
        {
            painter.Circle(foot, radius, color);
            painter.Polygon(
                color, foot - new Vector2(radius, 0), foot - new Vector2(0, height + radius), foot + new Vector2(radius, 0));
        }
    }
}
