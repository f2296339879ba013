namespace Tamsora.Engine.Ui;

/// <summary>From where a <see cref="ModelSprite"/> looks at its model, whose front is +z, and how much of it it shows.</summary>
/// <param name="Pitch">Degrees that the viewer looks down.</param>
/// <param name="Turn">Degrees that the viewer stands round from the front, towards +x.</param>
/// <param name="TopShare">The part of the model's height that is shown, from the top; the picture cuts off the rest.</param>
public sealed record ModelFraming(float Pitch, float Turn, float TopShare = 1f)
{
    /// <summary>All of a piece of furniture, a vehicle or a dish, much as the game's camera sees it.</summary>
    public static ModelFraming Whole { get; } = new(Pitch: 32, Turn: 35);

    /// <summary>A person from head to foot.</summary>
    public static ModelFraming Figure { get; } = new(Pitch: 10, Turn: 20);

    /// <summary>A person's head and shoulders, cut off by the lower edge.</summary>
    public static ModelFraming Bust { get; } = Figure with { TopShare = 0.66f };

    internal Quaternion Rotation => Angles.Euler(Pitch, 180 + Turn, 0);
}
