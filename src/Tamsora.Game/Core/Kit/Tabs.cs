namespace Tamsora.Game.Core;

/// <summary>A row of tab buttons over the page of the chosen one. Only that page is active.</summary>
public sealed class Tabs : Column
{
    private readonly List<ToneButton> m_Buttons = [];
    private readonly List<Widget> m_Pages = [];

    public Tabs(ReadOnlySpan<(string Caption, Widget Page)> tabs)
    {
        var strip = AddChild(new Row { Gap = 10 }.Padded(10).On(Theme.Well));
        foreach (var (caption, page) in tabs)
        {
            int index = m_Pages.Count;
            m_Buttons.Add(strip.AddChild(Kit.Button(caption, onClick: () => Choose(index)).Small().Grow()));
            m_Pages.Add(AddChild(page.Grow()));
        }

        strip.ShownWhen(() => m_Buttons.Count(button => button.Active) > 1);
        Select(0);
    }

    /// <summary>The player tapped a tab; <see cref="Select"/> does not raise this.</summary>
    public event Action<int>? Chosen;

    /// <summary>The tab buttons, to hide one or put a badge on it.</summary>
    public IReadOnlyList<ToneButton> Buttons => m_Buttons;

    public int Selected { get; private set; }

    public void Select(int index)
    {
        Selected = index;
        for (int i = 0; i < m_Pages.Count; i++)
        {
            m_Pages[i].Active = i == index;
            m_Buttons[i].Tone = i == index ? Tone.Go : Tone.Quiet;
        }
    }

    private void Choose(int index)
    {
        Select(index);
        Chosen?.Invoke(index);
    }
}
