namespace Tamsora.Game.Progression;

/// <summary>A star for each level that can be bought, lit up to the present one. A new star drops into its place.</summary>
public sealed class LevelStars : Row
{
    public const float RankUpSeconds = 0.66f;

    private const float DropFromScale = 2.4f;

    private double m_RankedUpAt = double.NegativeInfinity;

    public LevelStars(int count, Func<int> level, float size)
    {
        Gap = size / 12;
        this.With(Enumerable.Range(1, count).Select(star => Kit.Icon(size: size).Live(icon =>
        {
            float dropped = star == level() ? (float)Math.Min(1, (Time.Now - m_RankedUpAt) / RankUpSeconds) : 1;
            icon.Sprite = star <= level() ? "star" : "star-empty";
            icon.LocalScale = new Vector3(float.Lerp(DropFromScale, 1, Ease.OutElastic.At(dropped)));
        })));
    }

    public void PlayRankUp() => m_RankedUpAt = Time.Now;
}
