using SkiaSharp;

namespace Tamsora.Game.Cards;

/// <summary>The pieces that several card screens share.</summary>
public static class CardKit
{
    /// <summary>How far down the stage its title is, clear of the counters.</summary>
    public const float TitleDrop = 196;

    /// <summary>A dark panel, for the texts that mark some of their words white.</summary>
    public static readonly Plate Night = new(Color.Hex(0x43304F), 32);

    private static readonly Sprite Spotlight = new PaintedSprite(new Vector2(256), canvas =>
    {
        SKColor[] light = [SKColors.White, SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(128, 128), 128, light, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(128, 128, 128, paint);
    });

    /// <summary>A soft round light.</summary>
    public static Picture Glow(float size) => Kit.Icon(Spotlight, size).At(Anchor.Center);

    /// <summary>The dark, whole-screen stage on which cards are revealed.</summary>
    public static Widget Stage(Func<string> title, params ReadOnlySpan<Widget> scenes) => new Widget(
            Glow(2100).Tinted(Color.Hex(0x7A4A9E)),
            new Widget(scenes).Padded(30, TitleDrop + 110, 30, 110),
            Kit.Number(size: 76).Showing(title).At(Anchor.Top, down: TitleDrop))
        .On(new Plate(Color.Hex(0x22132F))).Blocking();

    /// <summary>The rarity and the team of the card that a tile shows.</summary>
    public static Row Position(CardView view)
    {
        var rarity = Kit.Number(size: 34).Padded(28, 6, 28, 8)
            .Showing(() => CardManager.RarityToDisplayString(view.Card.m_CardRarity))
            .Live(tag =>
                tag.Background = Theme.Plump(CardManager.GetCardRarityColor(view.Card.m_CardRarity), 100) with { Lip = 0 });
        return Kit.Row(rarity, Kit.Pill(size: 34).Padded(28, 6, 28, 8).Showing(() => CardManager.TeamName(view.Card.m_Room)));
    }

    /// <summary>The pieces held against those that the next rank takes.</summary>
    public static Bar Pieces(CardView view, float height)
    {
        var bar = Kit.Bar(height: height).Showing(() => IsTop() ? 1 : (float)view.Info.SparePieces / Needed(), Figures);
        return bar.Live(_ =>
            (bar.Tone, bar.Label.Color) = IsEnough() ? (Tone.Buy, CardView.colorGreen) : (Tone.Premium, CardView.colorRed))
            .With(Kit.Icon("card-piece", height * 1.35f).At(Anchor.Left, -height / 3));

        int Needed() => CardManager.GetNextRankRequiredCard(view.Info.m_Rank);

        bool IsTop() => view.Info.m_Rank >= GlobalConfig.MAX_CARD_RANK;

        bool IsEnough() => !IsTop() && view.Info.IsReadyForRankUp();

        string Figures() => view.Info.SparePieces + (IsTop() ? "/MAX" : $"<color=\"white\">/{Needed()}</color>");
    }
}
