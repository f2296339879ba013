namespace Tamsora.Game.Core;

/// <summary>The colours, plates and type that every screen is made of.</summary>
public static class Theme
{
    /// <summary>The side of the smallest thing that a finger is asked to hit.</summary>
    public const float TapSize = 88;

    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    public static readonly Color Paper = Color.Hex(0xFFFDF6);
    public static readonly Color Sand = Color.Hex(0xF1DDB8);
    public static readonly Color Edge = Color.Hex(0xE0C294);
    public static readonly Color Ink = Color.Hex(0x4A2C14);
    public static readonly Color SoftInk = Color.Hex(0x8F6B48);
    public static readonly Color Red = Color.Hex(0xE2574C);
    public static readonly Color Green = Color.Hex(0x58C24A);
    public static readonly Color Blue = Color.Hex(0x4DA3F5);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Purple = Color.Hex(0xA86BEA);

    /// <summary>A green dark enough for text on a panel, for gains and next values.</summary>
    public static readonly Color Gain = Color.Hex(0x2F9A26);

    public static readonly Plate Backdrop = new(Color.Hex(0x1E1220).WithAlpha(0.62f));
    public static readonly Plate Window =
        new(Cream, 56) { Outline = Ink, OutlineWidth = 7, Lip = 16, LipColor = Edge, Shadow = 22 };
    public static readonly Plate Card = new(Paper, 32) { Outline = Edge, OutlineWidth = 4, Lip = 8, LipColor = Sand };
    public static readonly Plate ChosenCard = Card with { Fill = Color.Hex(0xFFF6CF), Outline = Gold, OutlineWidth = 7 };
    public static readonly Plate Well = new(Sand, 32);
    public static readonly Plate Bubble = new(Paper, 30) { Outline = Ink, OutlineWidth = 4 };

    /// <summary>A dark pill that keeps white text readable over the world.</summary>
    public static readonly Plate Shade = new(Color.Hex(0x2E1A0C).WithAlpha(0.72f), 100);

    /// <summary>The solid dark wood of the main screen, which holds its own against a busy world.</summary>
    public static readonly Plate Wood = new(Color.Hex(0x6B4A2F), 100) { Outline = Ink, OutlineWidth = 4 };

    public static readonly TextStyle Heading = new(44, Ink) { IsBold = true };
    public static readonly TextStyle Body = new(36, Ink);
    public static readonly TextStyle Caption = new(30, SoftInk);
    public static readonly TextStyle Outlined = new(40, Color.White) { IsBold = true, Outline = Ink, Wraps = false };

    public static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Buy => Green,
        Tone.Go => Blue,
        Tone.Claim => Gold,
        Tone.Danger => Red,
        Tone.Premium => Purple,
        Tone.Quiet => Color.Hex(0xD9B27C),
        _ => Color.Hex(0xB3ACA4),
    };

    /// <summary>The deep shade of a colour that outlines it and the text upon it.</summary>
    public static Color OutlineOf(Color color) => Color.Lerp(color * color, Ink, 0.35f).Darker(0.42f);

    /// <summary>The plump, glossy plate of a button.</summary>
    public static Plate Plump(Color color, float radius = 32) => new(color, radius)
    {
        Outline = OutlineOf(color),
        OutlineWidth = 5,
        Lip = 12,
        LipColor = Color.Lerp(color, color * color, 0.7f).Darker(0.14f),
        Gloss = 0.22f,
    };
}
