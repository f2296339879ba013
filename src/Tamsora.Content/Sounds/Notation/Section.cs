namespace Tamsora.Content.Sounds;

/// <summary>A stretch of a tune: its chords, one to a bar or several joined by ",", and the lines played over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    private readonly string[] m_Bars = chords.Split(' ');

    public int BarCount => m_Bars.Length;

    public IReadOnlyList<Line> Lines => lines;

    public string ChordAt(float quaver)
    {
        float bars = quaver / Line.QuaversPerBar;
        string[] shares = m_Bars[(int)bars].Split(',');
        return shares[(int)(bars % 1f * shares.Length)];
    }
}
