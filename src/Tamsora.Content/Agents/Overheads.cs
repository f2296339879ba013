namespace Tamsora.Content.Agents;

/// <summary>The bubbles and bars that float over agents.</summary>
internal static class Overheads
{
    private const float IconSize = 56;

    private static readonly Vector3 AbovePerson = Vector3.UnitY * PersonModel.Overhead;
    private static readonly Vector3 AboveBar = AbovePerson + Vector3.UnitY * 0.9f;

    public static WaitProgress Bar(Node agent, float height = PersonModel.Overhead) =>
        WaitProgress.Over(agent, Vector3.UnitY * height);

    /// <summary>A bubble that shows one icon.</summary>
    public static SpeechBubble Thought(Node person, string icon) => Pin(person, AbovePerson, null, new Picture(icon, IconSize));

    /// <summary>A bubble that shows a dish, and whatever else is given beside it.</summary>
    public static SpeechBubble Order(Node person, params Widget[] beside)
    {
        var dish = new Picture(null, IconSize);
        return Pin(person, AbovePerson, dish, [dish, .. beside]);
    }

    /// <summary>A cashier's yes or no to an icon, or to the ordered dish when none is given.</summary>
    public static SpeechBubble Answer(Node person, bool yes, string? icon = null)
    {
        var subject = new Picture(icon is null ? null : (Sprite)icon, IconSize);
        var verdict = yes ? new Picture("check-green", 40) : new Picture("close", 40).Tinted(Theme.Red);
        return Pin(person, AboveBar, icon is null ? subject : null, subject, verdict);
    }

    private static SpeechBubble Pin(Node person, Vector3 offset, Picture? dish, params Widget[] content) =>
        new WorldPin(person, offset, Kit.Bubble(content).Padded(10, 8)).Hidden().Add(new SpeechBubble { Picture = dish });
}
