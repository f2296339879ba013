namespace Tamsora.Game.Floor;

/// <summary>A station's levels as a bar, with three stars along it and under each what it pays.</summary>
public sealed class StarBar : Widget
{
    private const float StarSize = 72;
    private const float BarHeight = 36;
    private const float PopSeconds = 0.3f;
    private const float SparkSeconds = 0.35f;

    /// <summary>Room after the bar's end for half of the last star's reward.</summary>
    private const float Overhang = 70;

    private readonly Func<StationStars> m_Source;
    private readonly Picture[] m_Stars;
    private readonly Picture m_Spark = Kit.Icon("sparkle", 90).Hidden();

    public StarBar(Func<StationStars> source)
    {
        m_Source = source;
        m_Stars = [.. Enumerable.Range(0, StationStars.Count).Select(Star)];
        var bar = Kit.Bar(Tone.Claim, BarHeight).Showing(() => Fill).Aligned(y: Align.Start);
        this.Padded(0, (StarSize - BarHeight) / 2, Overhang, 0).Tall(116).With(bar);
        foreach (var (index, star) in m_Stars.Index())
        {
            With(Along(() => StationStars.ShareOf(index), new Column(star, Reward(index)) { Gap = 0, Justify = Align.Start }));
        }

        With(Along(() => Fill, m_Spark.Margined(top: (StarSize - 90) / 2)));

        void With(Widget child) => AddChild(child);
    }

    private float Fill => (float)m_Source().TotalLevel / m_Source().MaxLevel;

    /// <summary>Pops a star that has just been reached, and gives its place on the canvas.</summary>
    public Vector2 Pop(int star)
    {
        var picture = m_Stars[star];
        Tween.Value(picture, 0, 1, PopSeconds, size => picture.LocalScale = new Vector3(size)).Eased(Ease.InOutBack);
        return picture.Center;
    }

    /// <summary>A glint at the end of the filled part.</summary>
    public void Spark()
    {
        m_Spark.Active = false;
        m_Spark.Active = true;
        new Tween(m_Spark, SparkSeconds, t => (m_Spark.LocalScale, m_Spark.Alpha) = (new Vector3(0.5f + t), 1 - t * t));
    }

    /// <summary>Ends the effects, which a screen that closes in the middle of them would leave half done.</summary>
    public void Settle()
    {
        m_Spark.Active = false;
        Array.ForEach(m_Stars, star => star.LocalScale = Vector3.One);
    }

    /// <summary>Centres a widget on a share of the bar's length, by the weights of the room on either side of it.</summary>
    private static Row Along(Func<float> share, Widget widget)
    {
        var pin = new Widget(widget.At(Anchor.Top)).Wide(0).Aligned(y: Align.Stretch);
        var row =
            new Row(new Widget().Live(w => w.Weight = share()), pin, new Widget().Live(w => w.Weight = 1 - share())) { Gap = 0 };
        return row.Covering().Margined(right: Overhang);
    }

    private Picture Star(int star) =>
        Kit.Icon(size: StarSize).Live(icon => icon.Sprite = m_Source().IsReached(star) ? "star" : "star-empty");

    private Row Reward(int star)
    {
        var icon = Kit.Icon(size: 40);
        var amount = new Label("", Theme.Caption with { IsBold = true, Wraps = false });
        return new Row(icon, amount) { Gap = 4 }.Live(_ =>
        {
            var reward = m_Source().Reward(star);
            icon.Sprite = m_Source().IsReached(star) ? "check-green" : CollectQuest.SpriteOf(reward.Kind);
            amount.Text = reward.Amount.units > 0 ? reward.Amount.To3LengthString() : reward.Amount.ToString();
        });
    }
}
