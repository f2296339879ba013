namespace Tamsora.Game.Core;

/// <summary>Idle movements that draw the eye. They are formulas of the time, so they cost nothing while unseen.</summary>
public static class Motions
{
    /// <summary>Swings from -1 to 1 and back once in a period.</summary>
    public static float Wave(float seconds) => (float)Math.Sin(Time.Unscaled / seconds * Math.Tau);

    extension<T>(T widget) where T : Widget
    {
        public T Bobbing(float height = 7, float seconds = 2.4f) =>
            widget.Live(w => w.LocalPosition = w.LocalPosition with { Y = height * Wave(seconds) });

        public T Pulsing(float amount = 0.05f, float seconds = 1.1f) =>
            widget.Live(w => w.LocalScale = new Vector3(1 + amount * Wave(seconds)));

        /// <summary>A short shake every few seconds.</summary>
        public T Wiggling(float degrees = 9) =>
            widget.Live(w => w.LocalRotation = Angles.Euler(0, 0, degrees * Wave(0.22f) * Math.Max(0, Wave(3) * 5 - 4)));

        public T Spinning(float seconds) =>
            widget.Live(w => w.LocalRotation = Angles.Euler(0, 0, (float)(Time.Unscaled / seconds % 1) * 360));
    }
}
